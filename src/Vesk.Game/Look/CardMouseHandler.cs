using System.Numerics;
using Vesk.Platform.Scenes;

namespace Vesk.Game.Look;

/// <summary>Tells a pointer handler which slot a face belongs to.</summary>
public sealed record CardMouseHandler(int myID)
{
    public static void Attach(CardFace face, int slot, Action<CardMouseHandler> onPointerEnter)
    {
        var handler = new CardMouseHandler(slot);
        face.Root.HitArea = Rect.Centered(new Vector2(CardFace.Size));
        face.Root.PointerEntered = () => onPointerEnter(handler);
    }
}
