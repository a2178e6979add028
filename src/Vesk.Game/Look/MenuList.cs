using System.Numerics;
using Vesk.Platform.Scenes;

namespace Vesk.Game.Look;

/// <summary>A column of entries on a panel, with a cursor. Each entry reports its number when the pointer enters it.</summary>
public sealed class MenuList
{
    private const float Margin = 14;
    private const float RowGap = 5;

    private readonly SceneObject cursor;
    private readonly Image[] grounds;
    private readonly SceneObject[] slots;
    private readonly Label[] names;

    /// <param name="anchor">Where on the screen the origin of <paramref name="x"/> and of the entries' heights lies.</param>
    public MenuList(SceneObject screen, Vector2 anchor, float x, Vector2 rowSize, (string Name, float Y)[] entries, Action<int> onHover)
    {
        var (top, bottom) = (entries[0].Y, entries[^1].Y);
        var array = screen.Add(new SceneObject("Array") { Position = anchor });
        array.Add(new Image("Panel", Theme.Panel, rowSize.X + 2 * Margin, top - bottom + rowSize.Y + 2 * Margin).At(x, (top + bottom) / 2));

        grounds = [.. entries.Select(entry => array.Add(new Image("Ground", Theme.Row, rowSize.X, rowSize.Y).At(x, entry.Y)))];

        // The cursor lies between the grounds and the names, so that its glass never dims a name.
        cursor = array.Add(new Image("Cursor", CursorGlass.Frame, rowSize.X, rowSize.Y));
        Glass = new CursorGlass(cursor, rowSize.X, rowSize.Y);
        cursor.Add(new Image("Pointer", Art.Pointer, 26, 26).At(22 - rowSize.X / 2, 0));

        slots = [.. entries.Select((entry, i) => array.Add(new SceneObject($"Slot{i}")
        {
            Position = new Vector2(x, entry.Y),
            HitArea = Rect.Centered(rowSize + new Vector2(0, RowGap)),
            PointerEntered = () => onHover(i),
        }))];
        names = [.. slots.Select((slot, i) => slot.Add(new Label("Name", Theme.Entry, entries[i].Name)))];
        MoveCursor(0);
    }

    public CursorGlass Glass { get; }

    public int Count => slots.Length;

    public Image Ground(int entry) => grounds[entry];

    public SceneObject Slot(int entry) => slots[entry];

    public Label Name(int entry) => names[entry];

    public void MoveCursor(int entry) => cursor.Position = slots[entry].Position;
}
