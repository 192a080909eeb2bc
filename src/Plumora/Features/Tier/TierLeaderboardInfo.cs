using System.Text.Json.Serialization;

namespace Plumora.Features.Tier;

/// <summary>One downloaded score. The service knows no display names, so the name is the id too.</summary>
public sealed record TierLeaderboardInfo(string UserName, int StarCount, [property: JsonIgnore] string UserID);
