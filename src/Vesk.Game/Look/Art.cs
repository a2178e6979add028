/*
 * Gives the game's pictures by resource path. Fixed pictures are shared static fields, while the
 * methods at the end build a path from an element, card or character, so a renamed enum member or
 * art name changes which image is asked for.
 */
using Vesk.Game.State;
using Vesk.Platform.Scenes;

namespace Vesk.Game.Look;

/// <summary>Every picture of the game, by its resource path.</summary>
public static class Art
{
    /// <summary>The player's card body.</summary>
    public static readonly Picture wB = new("Cards/ZCardLight");

    /// <summary>The opponent's card body.</summary>
    public static readonly Picture bB = new("Cards/ZCardDark");

    public static readonly Picture CardBack = new("Cards/CardBack");
    public static readonly Picture FoeCardBack = new("Cards/CardBackFoe");
    public static readonly Picture OkCard = new("Cards/CardOK");

    public static readonly Picture Table = new("Screens/Table");
    public static readonly Picture Title = new("Screens/Title");
    public static readonly Picture Hall = new("Screens/Hall");
    public static readonly Picture Logo = new("Screens/Logo");
    public static readonly Picture WindowIcon = new("Screens/Icon");
    public static readonly Picture SkillIcon = new("Screens/SkillIcon");
    public static readonly Picture Pointer = new("Screens/Pointer");
    public static readonly Picture GridCursor = new("Screens/GridCursor");
    public static readonly Picture Divider = new("Screens/Divider");
    public static readonly Picture Spark = new("Screens/Spark");
    public static readonly Picture AvatarRing = new("Screens/AvatarRing");
    public static readonly Picture Lock = new("Screens/Lock");

    /// <summary>
    /// The enum member's name goes into the path as it stands: Fire gives Cards/CardFire.
    /// </summary>
    public static Picture ElementIcon(CARDELEMTYPE element) => new($"Cards/Card{element}");

    public static Picture ElementBackground(CARDELEMTYPE element) => new($"Cards/Background{element}");

    /// <summary>
    /// An id of 0 stands for no art and gives null, which CardFace.FillCardFace passes on as an
    /// empty sprite.
    /// </summary>
    public static Picture? Illustration(VeskCardData card) => card.id == 0 ? null : new($"Cards/{card.ImageName}");

    /// <summary>
    /// The number at the end picks the variant: 2 when fierce, otherwise 1.
    /// </summary>
    public static Picture Portrait(Character character, bool fierce) => new($"Cards/ZCard{character.ArtName}{(fierce ? 2 : 1)}");
}
