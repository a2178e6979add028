/*
 * Shows the biography of the character under the cursor. The constructor stacks one label per
 * character at the same spot, and each redraw enables the one whose index equals the cursor. On
 * the last entry, Return, none matches and the signature is emptied.
 */
using Vesk.Game.Look;
using Vesk.Game.State;
using Vesk.Platform.Scenes;

namespace Vesk.Game.Screens;

public sealed class BiographyScreen : CharacterScreen
{
    private readonly Label[] biographies;
    private readonly Label signature;

    public BiographyScreen(SceneObject scene, Action<int> onHover)
        : base(scene, "Characters", "Nine players of Kestrune, and all of them sure that they will beat you.", onHover)
    {
        var style = Theme.Body.Paragraph(TextWidth) with { FontSize = 21, LineHeight = 1.45f };
        biographies = [.. Characters.All.Select(character => AddLabel($"{character.ShortName}Bio", style, TextLeft, 144, character.Biography))];
        signature = AddStrip("Signature", Theme.Subheading);
    }

    public override void Redraw(int cursor) => UpdateBioChoice(cursor);

    public void UpdateBioChoice(int cursor)
    {
        var character = ShowCharacter(cursor, fierce: false);
        // The index works only because the labels and the list entries both follow the order of
        // Characters.All.
        for (int entry = 0; entry < biographies.Length; entry++)
            biographies[entry].Enabled = entry == cursor;
        signature.Text = character is null ? "" : $"{character.FullName}  ·  {character.SkillName}";
    }
}
