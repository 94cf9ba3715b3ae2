namespace Mahjong.Engine;

/// <summary>An interface picture, stretched (or sliced) to its size.</summary>
public sealed class Image : Graphic
{
    public Sprite? sprite { get; set; }

    public ImageType type { get; set; }

    /// <summary>Sizes the image to its sprite's own size in canvas units.</summary>
    public void SetNativeSize()
    {
        if (sprite is not null)
        {
            size = sprite.canvasSize;
        }
    }

    internal override void Emit(SceneRenderer target, in FrameContext context)
    {
        if (sprite is not null)
        {
            target.AddSprite(context, this, sprite, size, type == ImageType.Sliced);
        }
    }
}
