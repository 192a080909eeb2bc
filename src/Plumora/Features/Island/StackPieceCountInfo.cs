namespace Plumora.Features.Island;

/// <summary>The pieces that a building needs; several buildings can share one.</summary>
public sealed record StackPieceCountInfo(int StackPieceCount = 500);
