namespace Plumora.Features.Island;

/// <summary>What a placed island is given by the build view.</summary>
public sealed record BuildSite(
    HoldButton HoldButton,
    Camera Cam,
    IslandCameraPivot CameraPivot,
    IslandHandler Handler,
    int BuildPiecePerSecond
);
