namespace Mahjong.Engine;

/// <summary>Something drawn: a colour with opacity and a sorting order (higher is drawn later, on top).</summary>
public abstract class Renderer : Component
{
    public Color color { get; set; } = Color.white;

    public int sortingOrder
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                InterfaceChanged();
            }
        }
    }

    /// <summary>Adds this renderer's draw commands, given its object's frame matrix.</summary>
    internal abstract void Emit(SceneRenderer target, in FrameContext context);
}
