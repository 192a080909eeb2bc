using Plumora.Features.Island;

namespace Plumora.Data;

/// <summary>The stack pieces owned: one for each ring broken, spent on islands.</summary>
public sealed class StackPieceData : BaseData, IPiecesInFlight
{
    public int Amount;

    /// <summary>Pieces spent on an island that have not landed in it yet.</summary>
    public int InFlight;

    /// <summary>Raised when play adds a piece, which is not saved until the stage ends.</summary>
    public Signal OnDirty = new();

    public override string Key => "StackPiece";

    ref int IPiecesInFlight.Balance => ref Amount;

    ref int IPiecesInFlight.InFlight => ref InFlight;

    public override string Name => "Stack Piece";
}
