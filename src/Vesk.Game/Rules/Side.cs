using System.Collections.Immutable;
using Vesk.Game.State;

namespace Vesk.Game.Rules;

/// <summary>One side of a square: the step to the neighbour there, and the two pairs of corners that touch across it.</summary>
public sealed record Side(int Columns, int Rows, Corner Own1, Corner Own2, Corner Facing1, Corner Facing2)
{
    public static Side Above { get; } = new(0, -1, Corner.TopLeft, Corner.TopRight, Corner.BottomLeft, Corner.BottomRight);

    public static Side Left { get; } = new(-1, 0, Corner.TopLeft, Corner.BottomLeft, Corner.TopRight, Corner.BottomRight);

    public static Side Right { get; } = new(1, 0, Corner.TopRight, Corner.BottomRight, Corner.TopLeft, Corner.BottomLeft);

    public static Side Below { get; } = new(0, 1, Corner.BottomLeft, Corner.BottomRight, Corner.TopLeft, Corner.TopRight);

    /// <summary>The four sides, in the order in which a placed card meets its neighbours.</summary>
    public static ImmutableArray<Side> All { get; } = [Above, Left, Right, Below];

    /// <summary>The square that lies this way from another, or none beyond the board's edge.</summary>
    public int? From(int square, int distance = 1)
    {
        int column = Square.ColumnOf(square) + Columns * distance;
        int row = Square.RowOf(square) + Rows * distance;
        return column is >= 0 and < Square.PerSide && row is >= 0 and < Square.PerSide ? Square.At(column, row) : null;
    }
}
