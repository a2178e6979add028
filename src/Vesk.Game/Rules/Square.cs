namespace Vesk.Game.Rules;

/// <summary>Squares are numbered row by row, from 0 at the top left to 15 at the bottom right.</summary>
public static class Square
{
    public const int PerSide = 4;
    public const int Count = PerSide * PerSide;

    public static int At(int column, int row) => row * PerSide + column;

    public static int ColumnOf(int square) => square % PerSide;

    public static int RowOf(int square) => square / PerSide;

    public static bool Exists(int square) => square is >= 0 and < Count;
}
