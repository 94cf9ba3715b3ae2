using Mahjong.Engine;

namespace Mahjong.Table;

/// <summary>
/// The templates of every tile picture, button and effect, held by the component on "Root". The
/// operations (in Assets.Tiles.cs, Assets.Groups.cs and Assets.Canvas.cs) are class-wide and
/// copy the templates of the scene's one <see cref="Assets"/>.
/// </summary>
public sealed partial class Assets : Component
{
    [ThreadStatic]
    private static Assets? instance;

    public GameObject? HuCardsBackTemplate;
    public GameObject? myCard1Template;
    public GameObject? myCard2Template;
    public GameObject? myCard3Template;
    public GameObject? myCard4Template;
    public GameObject? midCardTemplate;
    public GameObject? downCardTemplate;
    public GameObject? downHorizontalCardTemplate;
    public GameObject? sideLiftCardTemplate;
    public GameObject? sideRightCardTemplate;
    public GameObject? upCardTemplate;
    public GameObject? chiActionTemplate;
    public GameObject? gangActionTemplate;
    public GameObject? huActionTemplate;
    public GameObject? pengActionTemplate;
    public GameObject? tingActionTemplate;
    public GameObject? chiBtnTemplate;
    public GameObject? gangBtnTemplate;
    public GameObject? guoBtnTemplate;
    public GameObject? huBtnTemplate;
    public GameObject? pengBtnTemplate;
    public GameObject? tingBtnTemplate;
    public GameObject? gamebarCardTemplate;
    public GameObject? gamebarCardBackTemplate;
    public GameObject? pointerTemplate;
    public GameObject? CanvasCardTemplate;
    public GameObject? CanvasCardBackTemplate;

    /// <summary>The scene's templates: the <see cref="Assets"/> that woke last on this thread.</summary>
    public static Assets Instance => instance ?? throw new InvalidOperationException("The scene has no Assets on \"Root\".");

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
