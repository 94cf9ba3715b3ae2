/*
 * Drives the bar of the four heads through a hand: init at its start, SetTing for a ready
 * declaration, UpdateScore at a settlement, restart or PassLevel at its end. The tests write
 * coins, level and dealer into the profile and the recorded table first, call the bar, then read
 * back texts, mark visibility and positions from the scene. Seats count 0 for the human, 1 right,
 * 2 up and 3 left.
 */
using Mahjong.Engine;
using Mahjong.Screens;
using static Mahjong.Tests.Screens.Places;

namespace Mahjong.Tests.Screens;

public sealed class HeadBarTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no marks or coins carry over
    /// from one case to the next.
    /// </summary>
    private readonly ScreenScene game = new();

    public void Dispose() => game.Dispose();

    private HeadBar bar => game.Screen<HeadBar>("Heads");

    private string Text(int seat) => game.Child("Heads", "Head" + seat).Find("Text")!.gameObject.GetComponent<Text>()!.text;

    /// <summary>
    /// A mark stays in the scene all the time and is switched through its CanvasGroup, so
    /// visibility is read from alpha, not from the active flag.
    /// </summary>
    private bool Shown(int seat, string mark) =>
        game.Child("Heads", "Head" + seat).Find(mark)!.gameObject.GetComponent<CanvasGroup>()!.alpha == 1f;

    private IEnumerable<int> SeatsShowing(string mark) => Enumerable.Range(0, 4).Where(seat => Shown(seat, mark));

    /// <summary>
    /// The level is stored from zero and shown from one: levelId 9 reads 第10关. Only the human's
    /// line carries the level; negative and seven-digit coins appear as plain numbers.
    /// </summary>
    [Theory]
    [InlineData(0, 1000, 20, 300, -4, "第1关  1000", "20", "300", "-4")]
    [InlineData(2, 1200, 0, 5000, 2000000, "第3关  1200", "0", "5000", "2000000")]
    [InlineData(9, -35, -120, 7, 88, "第10关  -35", "-120", "7", "88")]
    public void The_start_of_a_hand_shows_the_level_and_everybodys_coins(int levelId, int myCoin, int right, int up, int left,
        string human, string rightText, string upText, string leftText)
    {
        var profile = game.profile;
        profile.levelId = levelId;
        profile.myCoin = myCoin;
        profile.rightPlayCoin = right;
        profile.upPlayCoin = up;
        profile.leftPlayCoin = left;

        bar.init();

        Assert.Equal(1f, bar.GetComponent<CanvasGroup>()!.alpha);
        Assert.Equal([human, rightText, upText, leftText], Enumerable.Range(0, 4).Select(Text));
    }

    [Fact]
    public void The_bar_stays_invisible_until_the_first_hand()
    {
        game.runner.Step(10);

        Assert.Equal(0f, bar.GetComponent<CanvasGroup>()!.alpha);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Only_the_dealer_carries_the_dealer_mark_and_every_ready_mark_goes_out(int dealer)
    {
        // Two ready marks are lit first, the human's among them, so that the second init has
        // something to put out and a moved mark to bring back to (450, -300).
        bar.init();
        bar.SetTing(1);
        bar.SetTing(0);
        game.flow.makersPlayDataId = dealer;

        bar.init();

        Assert.Equal([dealer], SeatsShowing("zhuang"));
        Assert.Empty(SeatsShowing("Ting"));
        AssertAt(450f, -300f, game.Child("Heads", "Head0").Find("Ting")!);
    }

    /// <summary>
    /// Seats -1 and 4 lie just outside the range 0 to 3: they light nothing and must not throw.
    /// </summary>
    [Theory]
    [InlineData(-1, new int[0])]
    [InlineData(4, new int[0])]
    [InlineData(2, new[] { 2 })]
    [InlineData(0, new[] { 0 })]
    public void A_ready_declaration_lights_that_seats_mark_alone(int seat, int[] lit)
    {
        bar.init();

        bar.SetTing(seat);

        Assert.Equal(lit, SeatsShowing("Ting"));
    }

    [Fact]
    public void The_humans_ready_mark_moves_beside_the_head_when_it_lights()
    {
        bar.init();

        bar.SetTing(0);

        AssertAt(HeadBar.HumanTingX, HeadBar.HumanTingY, game.Child("Heads", "Head0").Find("Ting")!);
    }

    [Fact]
    public void A_settlement_refreshes_the_opponents_coins_and_leaves_the_humans_line_as_the_hand_began()
    {
        game.profile.myCoin = 1000;
        bar.init();
        // The human's coins change after init, yet UpdateScore leaves the line at 1000; the
        // right-hand opponent's text does follow the profile.
        game.profile.myCoin = 1030;
        game.profile.rightPlayCoin = -7;

        bar.UpdateScore();

        Assert.Equal("第1关  1000", Text(0));
        Assert.Equal("-7", Text(1));
    }

    [Fact]
    public void Restart_and_the_next_level_put_every_mark_out()
    {
        bar.init();
        bar.SetTing(2);
        bar.restart();
        Assert.Empty(SeatsShowing("zhuang").Concat(SeatsShowing("Ting")));

        bar.init();
        bar.SetTing(3);
        // Changed after init, so the new text proves that PassLevel reads the coins again besides
        // clearing the marks.
        game.profile.upPlayCoin = 4321;
        bar.PassLevel();

        Assert.Empty(SeatsShowing("zhuang").Concat(SeatsShowing("Ting")));
        Assert.Equal("4321", Text(2));
    }

    /// <summary>
    /// The canvas is 640 high in both cases, and its width follows the screen's shape: 640 / 720 *
    /// 1280 = 1137.78 and 640 / 768 * 1024 = 853.33. Head2 keeps the height 590 in both.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 68.93f, 150f, 1063.85f, 486f, 966.89f, 21.93f, 243f)]
    [InlineData(1024, 768, 75f, 130f, 803.33f, 450f, 716.67f, 42f, 273f)]
    public void The_heads_stand_by_their_seats_in_both_layouts(int width, int height, float x0, float y0, float x1, float y1, float x2, float x3, float y3)
    {
        using var other = new ScreenScene(width, height);
        var heads = other.scene.Find("Heads")!.transform;

        AssertAt(x0, y0, heads.Find("Head0")!);
        AssertAt(x1, y1, heads.Find("Head1")!);
        AssertAt(x2, 590f, heads.Find("Head2")!);
        AssertAt(x3, y3, heads.Find("Head3")!);
    }
}
