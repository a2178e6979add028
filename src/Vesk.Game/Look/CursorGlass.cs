using Vesk.Platform.Scenes;

namespace Vesk.Game.Look;

/// <summary>The two panes of a cursor that pulse. The cursor's frame shows without them.</summary>
public sealed class CursorGlass(SceneObject cursor, float width, float height)
{
    private static readonly Plate LitFromAbove = new(11, Color.White.WithAlpha(0.55f), Color.White.WithAlpha(0));
    private static readonly Plate Even = new(11, Color.White.WithAlpha(0.2f));

    private readonly Image glass1 = cursor.Add(new Image("Glass 1", LitFromAbove, width, height) { Color = Color.Clear });
    private readonly Image glass2 = cursor.Add(new Image("Glass 2", Even, width, height) { Color = Color.Clear });

    /// <summary>The gold frame of a cursor that lies over a row.</summary>
    public static Plate Frame { get; } = new(11, Theme.Gold.WithAlpha(0.1f))
    {
        Border = Theme.Gold,
        BorderWidth = 2.5f,
        Halo = Theme.Gold.WithAlpha(0.5f),
        HaloWidth = 9,
    };

    public Color Color
    {
        get => glass1.Color;
        set => glass1.Color = glass2.Color = value;
    }
}
