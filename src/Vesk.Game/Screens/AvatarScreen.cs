/*
 * Builds the widgets of the character choice once, then refills them from the cursor and the
 * player's progress on each redraw. `Redraw` hands the cursor to `UpdateCharChoiceCursor`, which
 * first repaints the whole list by what is unlocked and then fills in the skill, description and
 * standing of the character under the cursor. Nothing here records a choice; the code only reads
 * `Global`.
 */
using Vesk.Game.Look;
using Vesk.Game.State;
using Vesk.Platform.Scenes;

namespace Vesk.Game.Screens;

/// <summary>Where the player picks a character to play as.</summary>
public sealed class AvatarScreen : CharacterScreen
{
    private readonly Global global;
    private readonly Image skillIcon;
    private readonly Label skillName;
    private readonly Label description;
    private readonly Label standing;
    /// <summary>
    /// Indexed by position in `Characters.All`, as the list's slots are, so one entry number finds
    /// a character, its row and its lock.
    /// </summary>
    private readonly Image[] padlocks;

    public AvatarScreen(SceneObject scene, Global global, Action<int> onHover)
        : base(scene, "Choose Your Character", "Against the computer, you may use your character's skill once in each match.", onHover)
    {
        this.global = global;
        skillIcon = Root.Add(new Image("Player Skill Icon", Art.SkillIcon, 40, 40).At(TextLeft + 18, 120));
        skillName = AddLabel("Skill Name", Theme.Subheading.AlignedLeft() with { FontSize = 29 }, TextLeft, 120);
        description = AddLabel("Description", Theme.Body.Paragraph(TextWidth) with { FontSize = 24 }, TextLeft, 64);
        standing = AddStrip("Standing", Theme.Subheading);
        padlocks = [.. Characters.All.Select((_, entry) => List.Slot(entry).Add(new Image("Lock", Art.Lock, 24, 24).At(120, 0)))];
    }

    public override void Redraw(int cursor) => UpdateCharChoiceCursor(cursor);

    /// <summary>
    /// With no character under the cursor, the texts go blank and the icon is hidden. A locked
    /// character still shows its skill; only the standing line tells it apart.
    /// </summary>
    public void UpdateCharChoiceCursor(int cursor)
    {
        ColorEntries();
        var character = ShowCharacter(cursor, fierce: false);
        skillIcon.Enabled = character is not null && global.skillsAllowed;
        // Reads the `Enabled` set just above, so the order matters: the name starts 48 to the
        // right beside the icon, or at `TextLeft` without it.
        skillName.At(skillIcon.Enabled ? TextLeft + 48 : TextLeft, skillName.Position.Y);
        (skillName.Text, description.Text) = character switch
        {
            null => ("", ""),
            _ when global.skillsAllowed => (character.SkillName, character.SkillDescription),
            _ => ("Choose Avatar", "Choose this character as your avatar. Cosmetic."),
        };
        standing.Text = character switch
        {
            null => "",
            _ when global.IsUnlocked(character) => $"Play as {character.FullName}",
            _ => $"Locked. Beat {character.Name} to unlock this character.",
        };
    }

    private void ColorEntries()
    {
        foreach (var (entry, character) in Characters.All.Index())
        {
            bool unlocked = global.IsUnlocked(character);
            List.Name(entry).Color = unlocked ? Color.White : Theme.Greyed;
            List.Ground(entry).Sprite = unlocked ? Theme.Row : Theme.PaleRow;
            padlocks[entry].Active = !unlocked;
        }
    }
}
