using System.Numerics;

namespace Mahjong.Engine;

/// <summary>A sprite in the table world, centred on its object.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? sprite { get; set; }

    public SpriteDrawMode drawMode { get; set; }

    /// <summary>The drawn size in local units when sliced; the sprite's own size otherwise.</summary>
    public Vector2 size
    {
        get => drawMode == SpriteDrawMode.Sliced || sprite is null ? slicedSize : sprite.worldSize;
        set => slicedSize = value;
    }

    private Vector2 slicedSize = Vector2.One;

    internal override void Emit(SceneRenderer target, in FrameContext context)
    {
        if (sprite is not null)
        {
            target.AddSprite(context, this, sprite, size, drawMode == SpriteDrawMode.Sliced);
        }
    }
}
