using Mahjong.Engine;

namespace Mahjong.Table;

/// <summary>
/// The templates of every tile picture, button and effect, held by the component on "Root". The
/// operations (in Assets.Tiles.cs, Assets.Groups.cs and Assets.Canvas.cs) copy these templates;
/// the table hands this one to whoever lays tiles out.
/// </summary>
public sealed partial class Assets : Component
{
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
}
