using System.Globalization;
using System.Numerics;
using Mahjong.Engine;

namespace Mahjong.Table;

/// <summary>
/// The turn indicator at the centre of the table: "Image" points at the seat whose turn it is,
/// "Text" counts down from 10 once a second. The count is only shown: nobody is timed out.
/// </summary>
public sealed class Dic : Component
{
    public const int Countdown = 10;

    public float timer = 1f;

    public int numm = Countdown;

    /// <summary>
    /// Where the dial stands from the canvas centre: beside the centre, in the gap the human's and
    /// the opposite seat's longest pools leave, so it covers no discard. Set by the scene.
    /// </summary>
    public Vector2 offset;

    private CanvasGroup? group;
    private Transform? image;
    private Text? text;

    protected override void Awake()
    {
        group = GetComponent<CanvasGroup>();
        image = transform.Find("Image");
        text = transform.Find("Text")?.gameObject.GetComponent<Text>();
        SetAlpha(0f);
    }

    // The clock runs whether the indicator is shown or not, so the first step after setId comes
    // after what is left of the current second.
    protected override void Update()
    {
        timer -= Time.deltaTime;
        if (timer <= 0f)
        {
            if (numm > 0)
            {
                numm--;
                GengXingDiNum();
            }
            timer = 1f;
        }
    }

    /// <summary>Shown by the canvas centre once the deal is complete; the number is not refreshed.</summary>
    public void play()
    {
        transform.localPosition = new Vector3(ObjUtils.getCanvastScreenWidth(scene) / 2f + offset.X, ObjUtils.getCanvastScreenHeight / 2f + offset.Y,
            transform.localPosition.Z);
        SetAlpha(1f);
        numm = 0;
    }

    /// <summary>Turns the picture toward the seat (its direction at angle 0 is the human's) and restarts the count.</summary>
    public void setId(int idd)
    {
        if (image is not null && SeatTurn(idd) is { } turn)
        {
            image.localRotation = turn;
        }
        numm = Countdown;
        GengXingDiNum();
    }

    public void GengXingDiNum()
    {
        if (text is not null)
        {
            text.text = numm.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void restart() => SetAlpha(0f);

    /// <summary>Counter-clockwise: a quarter turn for the right seat, a half for the opposite one.</summary>
    private static float? SeatTurn(int idd) => idd switch
    {
        0 => 0f,
        1 => MathF.PI / 2f,
        2 => MathF.PI,
        3 => -MathF.PI / 2f,
        _ => null,
    };

    private void SetAlpha(float alpha)
    {
        if (group is not null)
        {
            group.alpha = alpha;
        }
    }
}
