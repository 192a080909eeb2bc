namespace Plumora.Core;

/// <summary>The three layers behind a tower, from the furthest to the nearest.</summary>
public sealed record LevelBackground(Sprite Background, Sprite Foreground1, Sprite Foreground2);
