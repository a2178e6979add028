using Vesk.Game.Look;
using Vesk.Game.State;
using Vesk.Platform.Hosting;
using Vesk.Platform.Loop;
using Vesk.Platform.Scenes;

namespace Vesk.Game.Screens;

/// <summary>A card that tumbles down the title, over and over.</summary>
public sealed class RotateCard(SceneObject card, Random random, IShell shell) : Behaviour(card)
{
    private const float Reach = 600, Ceiling = 500, CeilingSpread = 100, Floor = -420;
    private const float Fastest = -3.8f, Slowest = -1;

    private static readonly int[] CardIds = [3, 26, 5, 11, 29, 4, 36, 2, 30];

    private float angle, posX, posY;

    /// <summary>Degrees a frame, and half the fall.</summary>
    private float delta;

    public static IEnumerable<Picture> Illustrations => CardIds.Select(id => Art.Illustration(new VeskCardData(id))!);

    /// <summary>Fills the title's sky with cards.</summary>
    public static void Scatter(SceneObject fallingCards, GameLoop loop, Random random, IShell shell)
    {
        // Lowered, so that a card is out of sight both where it starts and where it is taken away.
        fallingCards.At(0, -40);
        foreach (var (i, id) in CardIds.Index())
        {
            var face = new CardFace("Falling Card", size: 60 + 3 * i).FillCardFace(new VeskCardData(id));
            face.Wear(i % 3 == 1 ? OWNERTYPE.Opponent : OWNERTYPE.Player);
            loop.Add(new RotateCard(fallingCards.Add(face.Root), random, shell));
        }
    }

    public override void Awake()
    {
        if (shell.IsAndroid)
            Owner.Destroy();
        else
            Reseat();
    }

    public override void Update()
    {
        Owner.Rotation = angle;
        angle = angle + delta < 0 ? 360 + delta : angle + delta;
        if (posY < Floor)
            Reseat();
        posY += 2 * delta;
        Owner.At(posX, posY);
    }

    private void Reseat()
    {
        posX = random.Between(-Reach, Reach);
        posY = Ceiling + random.Between(0, CeilingSpread);
        delta = random.Between(Fastest, Slowest);
        Owner.At(posX, posY);
    }
}
