namespace Plumora.Data;

/// <summary>The keys of the skins owned, and of those in use.</summary>
public sealed class SkinData : BaseData
{
    public List<string> OwnedSkins = [Skin.DefaultKey];
    public List<string> OwnedBoosts = [Skin.DefaultKey];
    public string CurrentSkin = Skin.DefaultKey;
    public string CurrentBoost = Skin.DefaultKey;

    public override string Key => "Skins";

    public override string Name => "Skins";
}
