/*
 * Covers the card that opens when an opponent's head is tapped, and the pictures on the heads. A
 * tap goes through the headless runner to the head's button; the card then takes its text and sex
 * picture from the profile, moves beside the head and raises the interface mask, whose tap closes
 * it again. The picture tests need no tap: they register a sprite, set a name and have PassLevel
 * refresh the heads.
 */
using Mahjong.Engine;
using Mahjong.Screens;
using Mahjong.Table;
using static Mahjong.Tests.Screens.Places;

namespace Mahjong.Tests.Screens;

public sealed class HeadPopUpTests : IDisposable
{
    private readonly ScreenScene game = new();

    /// <summary>
    /// Runs before each test, so the heads are already set up for a hand when the first tap comes.
    /// </summary>
    public HeadPopUpTests() => game.Screen<HeadBar>("Heads").init();

    public void Dispose() => game.Dispose();

    private Transform popUp => game.Child("Heads", "UserPanel");

    private void TapHead(int seat) => game.runner.Click(game.Child("Head" + seat, "Button").gameObject);

    [Fact]
    public void A_tap_on_a_head_opens_the_opponents_card_beside_it_over_the_mask()
    {
        var profile = game.profile;
        profile.upPlayName = "竹影";
        profile.upPlayCoin = -15;
        profile.upPlaySex = 1;
        profile.upPlaywinNum = 3;
        profile.upPlayFailNum = 12;

        TapHead(2);

        var head = game.Child("Heads", "Head2");
        AssertAt(head.localPosition.X - 200f, 534f, popUp);
        Assert.Equal("竹影\n-15 分\n胜 3次\n负 12次", popUp.Find("Text")!.gameObject.GetComponent<Text>()!.text);
        Assert.True(popUp.Find("sex1")!.gameObject.activeSelf);
        Assert.False(popUp.Find("sex0")!.gameObject.activeSelf);
        Assert.True(game.maskShown);
    }

    /// <summary>
    /// The card opens towards the middle of the table: 180 to the left of the right-hand head, 200
    /// to the right of the left-hand one.
    /// </summary>
    [Theory]
    [InlineData(1, -180f, 433f)]
    [InlineData(3, 200f, 293f)]
    public void The_card_stands_beside_the_tapped_head(int seat, float dx, float y)
    {
        TapHead(seat);

        AssertAt(game.Child("Heads", "Head" + seat).localPosition.X + dx, y, popUp);
    }

    /// <summary>
    /// Zero selects sex0 and the other values tried select sex1, so an unexpected 7 still leaves
    /// exactly one picture on.
    /// </summary>
    [Theory]
    [InlineData(0, "sex0")]
    [InlineData(1, "sex1")]
    [InlineData(7, "sex1")]
    public void The_card_shows_one_picture_for_the_opponents_sex(int sex, string shown)
    {
        game.profile.rightPlaySex = sex;

        TapHead(1);

        Assert.Equal([shown], new[] { "sex0", "sex1" }.Where(name => popUp.Find(name)!.gameObject.activeSelf));
    }

    [Fact]
    public void A_tap_on_the_mask_closes_the_card_and_ends_the_listening()
    {
        TapHead(1);
        // Tapping a second head while the card is open must not add a second mask listener, or one
        // would outlive the close.
        TapHead(3);
        Assert.Equal(1, game.maskListeners);

        game.TapTable();

        AssertAt(ObjUtils.getCanvastScreenWidth(game.scene) + HeadBar.PopUpParkedBeyond, 233f, popUp);
        Assert.False(game.maskShown);
        Assert.Equal(0, game.maskListeners);
        // The tap that closes the card is not passed on to the table controller.
        Assert.Empty(game.flow.calls);
    }

    [Theory]
    [InlineData("../secret")]
    [InlineData("..")]
    [InlineData("a/b")]
    [InlineData("a\\b")]
    [InlineData("")]
    public void A_name_that_reaches_outside_the_head_pictures_shows_no_picture(string name)
    {
        // A sprite is registered under the very key the name would form, so a null picture means
        // the name was refused, not that nothing was found.
        game.scene.resources.Add(new Sprite("head/" + name, 40, 40));
        game.profile.rightPlayName = name;

        game.Screen<HeadBar>("Heads").PassLevel();

        Assert.Null(game.Child("Head1", "photo").gameObject.GetComponent<Image>()!.sprite);
    }

    [Fact]
    public void An_opponents_picture_is_shown_at_its_own_size_scaled_down()
    {
        game.scene.resources.Add(new Sprite("head/云雀", 120, 80, pixelsPerUnit: 100f));
        game.profile.leftPlayName = "云雀";

        game.Screen<HeadBar>("Heads").PassLevel();

        var photo = game.Child("Head3", "photo");
        var image = photo.gameObject.GetComponent<Image>()!;
        Assert.Equal("head/云雀", image.sprite!.key);
        // The image keeps the sprite's 120 by 80; the shrinking is done by the transform's scale
        // alone.
        Assert.Equal(new(120f, 80f), image.size);
        Assert.Equal(HeadBar.PictureScale, photo.localScale.X);
    }
}
