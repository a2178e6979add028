using Vesk.Game.Look;
using Vesk.Platform.Scenes;

namespace Vesk.Game.Screens;

/// <summary>A screen that is a list of entries, and shows something about the one under the cursor.</summary>
public abstract class MenuScreen(SceneObject scene, string name, Picture backdrop) : Screen(scene, name, backdrop)
{
    public abstract MenuList List { get; }

    /// <summary>Draws all that depends on the cursor or on the player's progress.</summary>
    public abstract void Redraw(int cursor);
}
