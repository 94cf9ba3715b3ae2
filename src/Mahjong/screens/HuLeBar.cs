using System.Numerics;
using Mahjong.Engine;
using Mahjong.Events;
using Mahjong.Game;
using Mahjong.Scoring;
using Mahjong.Table;
using Mahjong.Tiles;

namespace Mahjong.Screens;

/// <summary>
/// The win screen: the win or lose emblem drops in, the continue button and the winning hand slide
/// in from the right, under the result line and the fan list. Its button starts the next hand and
/// asks the host for an advertisement, at most once in 40 seconds.
/// </summary>
public sealed class HuLeBar : Component
{
    private Assets assets => TableContext.Of(this).assets;

    /// <summary>Seconds that must pass after an advertisement before the next one is asked for.</summary>
    public const float AdInterval = 40f;

    /// <summary>How far a sliding part closes on its target per second, as a share of what is left.</summary>
    private const float SlideRate = 5f;

    private const float Arrived = 0.01f;

    public GameObject? logo;
    public bool logoMove;
    public Vector2 logoStartVector2 = new(0f, 500f);
    public Vector2 logoTargetVector2 = new(0f, 191f);

    public GameObject? person;
    public bool personMove;
    public Vector2 personStartVector2 = new(-1055f, 0f);
    public Vector2 personTargetVector2 = new(-420f, 0f);

    public GameObject? btn;
    public bool btnMove;
    public Vector2 btnStartVector2 = new(1118f, -100f);
    public Vector2 btnTargetVector2 = new(250f, -170f);

    public GameObject? cards;
    public bool cardsMove;
    public Vector2 cardsStartVector2;
    public Vector2 cardsTargetVector2 = new(-350f, 10f);

    /// <summary>The game clock of the last advertisement asked for; 0 while none was.</summary>
    public float lastADTime;

    protected override void Awake()
    {
        cardsStartVector2 = new Vector2(ObjUtils.getCanvastScreenWidth(scene), 0f);
        person = transform.Find("Person")?.gameObject;
        btn = transform.Find("btn")?.gameObject;
        ScreenKit.Bind(transform, "btn", OnClick);
        layout();
    }

    /// <summary>Takes the hand display away, puts every part back at its start and parks the screen far above.</summary>
    public void layout()
    {
        DropCards();
        PlaceChild("Win", logoStartVector2);
        PlaceChild("Fail", logoStartVector2);
        PlaceChild("Person", personStartVector2);
        PlaceChild("btn", btnStartVector2);
        logoMove = false;
        personMove = false;
        btnMove = false;
        cardsMove = false;
        var c = ObjUtils.getCanvastScreenWidth(scene);
        ScreenKit.Place(transform, c / 2f, c + 1000f);
    }

    /// <summary>
    /// Opens with the result line and the fan line of the hand settled: the emblem of a won
    /// (1) or lost (2) hand, and the winner's hand by its sets, or as a row for a special shape.
    /// </summary>
    public void show(int winorfail, string str, CardInfo hucard, List<GroupInfo>? groupInfos, List<CardInfo>? cardInfos, FanResult fans)
    {
        ArgumentNullException.ThrowIfNull(fans);
        ScreenKit.SetText(transform.Find("TipText"), str);
        ScreenKit.SetText(transform.Find("FanText"), fans.FanToString());
        logo = winorfail switch
        {
            2 => transform.Find("Fail")?.gameObject,
            1 => transform.Find("Win")?.gameObject,
            _ => logo,
        };
        // A display left from a showing that was never closed would stay behind the new one.
        DropCards();
        if (groupInfos is not null)
        {
            cards = assets.GetCanvasHuBarCards(groupInfos, hucard);
        }
        else if (cardInfos is not null)
        {
            cards = assets.GetCanvasHuBarCards1(cardInfos, hucard);
        }
        if (cards is not null)
        {
            cards.transform.SetParent(transform);
            ScreenKit.Place(cards.transform, cardsStartVector2);
            cards.transform.localScale = Vector3.One;
        }
        logoMove = logo is not null;
        btnMove = btn is not null;
        cardsMove = cards is not null;
        ScreenKit.PlaceInCentre(transform);
    }

    protected override void Update()
    {
        var share = Math.Clamp(Time.deltaTime * SlideRate, 0f, 1f);
        logoMove = logoMove && Slide(logo, logoTargetVector2, share);
        personMove = personMove && Slide(person, personTargetVector2, share);
        btnMove = btnMove && Slide(btn, btnTargetVector2, share);
        cardsMove = cardsMove && Slide(cards, cardsTargetVector2, share);
    }

    public void OnClick()
    {
        ScreenKit.PlayUiSound(this, "button");
        layout();
        ScreenKit.Table(this)?.restart();
        var now = Time.time;
        Debuger.Log("广告间隔时间", now, lastADTime);
        if (lastADTime == 0f || (lastADTime > 0f && now - lastADTime > AdInterval))
        {
            lastADTime = now;
            DB.Of(scene)?.diaoyongAndroid("showMyad");
        }
    }

    /// <summary>Moves a part the share of the way to its target; on arrival it is set there and stops (false).</summary>
    private static bool Slide(GameObject? part, Vector2 target, float share)
    {
        if (part is null || part.isDestroyed)
        {
            return false;
        }
        var t = part.transform;
        var at = new Vector2(t.localPosition.X, t.localPosition.Y);
        var next = at + (target - at) * share;
        if (Vector2.Distance(next, target) < Arrived)
        {
            ScreenKit.Place(t, target);
            return false;
        }
        ScreenKit.Place(t, next);
        return true;
    }

    private void DropCards()
    {
        if (cards is not null)
        {
            Destroy(cards);
            cards = null;
        }
    }

    private void PlaceChild(string name, Vector2 at)
    {
        var child = transform.Find(name);
        if (child is not null)
        {
            ScreenKit.Place(child, at);
        }
    }
}
