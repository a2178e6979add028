/*
 * Draws the plate of the avatar's skill and passes on the pointer's arrival. Reset makes it ready
 * or hides it, ShowActive tints the name and turns the icon, and ShowSpent greys it. PlayerTurn
 * drives the last two and opens or shuts the plate to the pointer.
 */
using Vesk.Game.Look;
using Vesk.Game.Match.Effects;
using Vesk.Platform.Loop;
using Vesk.Platform.Scenes;

namespace Vesk.Game.Match.Views;

/// <summary>The avatar's skill, above the hand: ready, at work or spent.</summary>
public sealed class SkillDisplay
{
    private const float Width = 280, Height = 46;

    private static readonly Plate Ready = Theme.Row with { Border = Theme.DeepGold, BorderWidth = 1.5f };
    private static readonly Color AtWork = new(0.6f, 1, 1);

    private readonly Image skillIcon;
    private readonly Label skillName;
    private readonly RotateIcon rotation;

    public SkillDisplay(SceneObject table, GameLoop loop)
    {
        // The event is looked up when the pointer enters, so handlers added after construction are
        // reached.
        Plate = table.Add(new Image("Skill", Ready, Width, Height) { PointerEntered = () => PointerEntered?.Invoke() }.At(-480, 360));
        skillCursor = Plate.Add(new Image("Skill Cursor", CursorGlass.Frame, Width, Height));
        Glass = new CursorGlass(skillCursor, Width, Height);
        skillIcon = Plate.Add(new Image("Skill Icon", Art.SkillIcon, 34, 34).At(-114, 0));
        skillName = Plate.Add(new Label("Skill Name", Theme.Entry.AlignedLeft() with { FontSize = 21, MaxWidth = 220 }).At(-90, 0));
        rotation = loop.Add(new RotateIcon(skillIcon));
        // Comes last because it touches the parts built above, the rotation included.
        Reset(null);
    }

    public event Action? PointerEntered;

    public Image Plate { get; }

    public SceneObject skillCursor { get; }

    public CursorGlass Glass { get; }

    public bool TakesPointer
    {
        // Without a hit area the plate stays visible but the pointer does not find it.
        set => Plate.HitArea = value ? Rect.Centered(Plate.Size) : null;
    }

    /// <summary>Shows a skill as ready, or nothing where there is none to use.</summary>
    public void Reset(string? name)
    {
        Plate.Active = name is not null;
        skillName.Text = name ?? "";
        // The pointer stays shut out until the hand is next laid out.
        skillCursor.Active = TakesPointer = false;
        Rest(Ready, Color.White);
    }

    public void ShowActive()
    {
        skillName.Color = AtWork;
        rotation.Enabled = true;
    }

    public void ShowSpent() => Rest(Theme.PaleRow, Theme.Greyed);

    private void Rest(Plate ground, Color color)
    {
        Plate.Sprite = ground;
        skillName.Color = skillIcon.Color = color;
        // The turning stops before the angle is set back, so the icon comes to rest upright.
        rotation.Enabled = false;
        skillIcon.Rotation = 0;
    }
}
