namespace Mahjong.Engine;

/// <summary>Opacity (and pointer blocking) for an object and everything under it.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Multiplies the opacity of everything drawn below; 0 hides it.</summary>
    public float alpha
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
    } = 1f;

    /// <summary>When false, nothing below takes pointer hits.</summary>
    public bool blocksRaycasts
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
    } = true;

    /// <summary>When false, widgets below do not react.</summary>
    public bool interactable { get; set; } = true;
}
