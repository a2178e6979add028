namespace Vesk.Platform.Scenes;

/// <summary>A sprite stretched over <see cref="Graphic.Size"/>, centred on the object's position.</summary>
public sealed class Image : Graphic
{
    public Image(string name, Sprite? sprite, float width, float height) : base(name)
    {
        Sprite = sprite;
        Size = new(width, height);
    }

    public Sprite? Sprite { get; set; }

    /// <summary>Cuts every <see cref="Graphic.Maskable"/> object below this one to this image's rectangle.</summary>
    public bool MaskEnabled { get; set; }

    public override Sprite? Content => Sprite;
}
