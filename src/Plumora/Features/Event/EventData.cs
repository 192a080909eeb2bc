namespace Plumora.Features.Event;

/// <summary>Progress in every seasonal event ever played.</summary>
public sealed class EventData : BaseData
{
    public List<EventInfoData> Events = [];

    public override string Key => "Event";

    public override string Name => "Event";
}
