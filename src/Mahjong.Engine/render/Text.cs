namespace Mahjong.Engine;

/// <summary>A text label in its rectangle; "\n" breaks lines. Labels do not take pointer hits unless asked.</summary>
public sealed class Text : Graphic
{
    public Text() => raycastTarget = false;

    public string text { get; set; } = "";

    /// <summary>The height of a line in the units of its frame.</summary>
    public float fontSize { get; set; } = 24f;

    public TextAlignment alignment { get; set; } = TextAlignment.Center;

    internal override void Emit(SceneRenderer target, in FrameContext context)
    {
        if (text.Length > 0)
        {
            target.AddText(context, this);
        }
    }
}
