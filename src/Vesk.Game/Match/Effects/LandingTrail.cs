/*
 * Sets a ring of sparks around a card's edge and moves them outwards in each fixed step. One
 * DestroyMe timer both removes the trail and drives its fading.
 */
using System.Numerics;
using Vesk.Game.Look;
using Vesk.Platform.Hosting;
using Vesk.Platform.Loop;
using Vesk.Platform.Scenes;

namespace Vesk.Game.Match.Effects;

/// <summary>A few sparks that drift out from the edge of a card as it lands, and fade.</summary>
public sealed class LandingTrail(SceneObject trail, DestroyMe timer) : Behaviour(trail)
{
    private const int Sparks = 12;
    private const float Drift = 1.018f;

    public static void Start(SceneObject table, Vector2 at, GameLoop loop, Random random)
    {
        var trail = table.Add(new SceneObject("Trail") { Position = at });
        for (int i = 0; i < Sparks; i++)
        {
            // The sparks are 30 degrees apart, each shifted by up to 9 degrees either way.
            var (sin, cos) = float.SinCos((i + random.Between(-0.3f, 0.3f)) * float.Tau / Sparks);
            // Dividing by the larger part stretches the unit vector to the card's square edge: at
            // 45 degrees it reaches the corner, (78, 78).
            var onEdge = new Vector2(cos, sin) * (CardFace.Size / 2 / Math.Max(Math.Abs(cos), Math.Abs(sin)));
            float size = i % 2 == 0 ? 28 : 18;
            trail.Add(new Image("Spark", Art.Spark, size, size) { Position = onEdge });
        }

        loop.Add(new ContrailSortLayer(trail));
        loop.Add(new LandingTrail(trail, loop.Add(new DestroyMe(trail))));
    }

    public override void FixedUpdate()
    {
        foreach (var spark in Owner.Children.Cast<Image>())
        {
            spark.Position *= Drift;
            spark.Color = Color.White.WithAlpha((float)timer.life / DestroyMe.Lifespan);
        }
    }
}
