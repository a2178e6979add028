using Vesk.Platform.Loop;
using Vesk.Platform.Scenes;

namespace Vesk.Game.Match.Effects;

/// <summary>Moves a trail to the back of the layer beside it: over the cards, and under any banner.</summary>
public sealed class ContrailSortLayer(SceneObject trail) : Behaviour(trail)
{
    public const string LayerName = "Base Layer";

    public override void Awake() => Owner.Parent?.Find<SceneObject>(LayerName).Add(Owner).SetSiblingIndex(0);
}
