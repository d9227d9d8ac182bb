/*
 * Walks the menu's pop-ups through a running game: the rating prompt, the mobile-version
 * invitation and the store's notice for a weapon without a template. The prompt and store tests
 * begin with Shopping.Start, which waits for the dummy to stand in the room, while the invitation
 * gets a bare scene. Pressed labels and elapsed game time drive the tests, and sounds, opened
 * links and journalled events show the outcome.
 */
using static Wallop.Tests.Shopping;

namespace Wallop.Tests;

public class PromptTests
{
    [Fact]
    public void TheRatePromptComesAtTheFourthChanceOnceTheScreenIsClear()
    {
        using var game = Start();
        game.Back();

        // ToList makes the five calls happen here, once each; a lazy sequence would call
        // Check_Rate again whenever it was read and shift the count.
        var answers = Enumerable.Range(0, 5).Select(_ => Rate_Popup.Instance.Check_Rate()).ToList();
        Assert.Equal([false, false, false, true, false], answers);
        game.Wait(1);
        Assert.False(game.Shows("HOW ARE WE DOING?"));

        // The true answer alone shows nothing; the prompt appears only after this second Back.
        game.Back();
        game.Wait(0.5f);
        Assert.True(game.CanPress("Star 5"));
        Assert.Contains(game.Sounds, sound => sound.Contains("RATEME"));
    }

    [Fact]
    public void FiveStarsOpenTheStoreOnceAndFewerLeaveAPromptThatCanBeClosed()
    {
        using var game = Start(() => Prefs.SetInt("RATEME", 0));
        var prompt = Rate_Popup.Instance;
        // Switching the owner off and on first lets the single link and event below also catch a
        // handler that was attached twice.
        prompt.Owner.Active = false;
        prompt.Owner.Active = true;
        prompt.Check_Rate();
        game.Wait(0.5f);

        game.Press("Star 4");
        game.Wait(1.1f);
        Assert.Equal(4, prompt.stars.Count(star => star.Face!.Picture == prompt.fullStar));
        Assert.True(prompt.starsSupportMessage.ActiveInScene && game.CanPress("CLOSE"));
        // Events matches by prefix, so zero here rules out the Yes and No reports together.
        Assert.Equal(0, game.Events("rate_Me"));

        game.Press("Star 5");
        // The second press comes before any waiting and must add neither a link nor a report.
        game.Press("Star 5");
        game.Wait(1.5f);
        Assert.Single(game.Desktop.Links);
        Assert.Equal(1, game.Events("rate_Me_Yes_1"));
        Assert.False(game.CanPress("CLOSE"));
    }

    [Theory]
    [InlineData(0, "CLOSE", "rate_Me_No_1", 0)]
    [InlineData(1, "NOT NOW", "rate_Me_No_2", 0)]
    [InlineData(9, "SURE!", "rate_Me_Yes_2", 1)]
    public void EachVariantReportsItsAnswer(int variant, string answer, string report, int links)
    {
        // This text replaces Start's default, so ADSONMENU is not set here. Variant 9 reports with
        // the suffix _2, as variant 1 does.
        using var game = Start(() => Prefs.SetInt("RATEME", 0), $$"""{"RATE_ME_TYPE": {{variant}}}""");
        Rate_Popup.Instance.Check_Rate();
        game.Wait(0.5f);

        game.Press(answer);

        Assert.Equal((1, links), (game.Events(report), game.Desktop.Links.Count));
        Assert.True(game.CanPress("Ribbon"));
    }

    [Fact]
    public void TheInvitationToTheMobileVersionAsksItsPageForAnAdvert()
    {
        var popup = new GetMobileVersionPopup { content = new SceneObject().Hidden() };
        using var game = Playthrough.Bare(() => [new SceneObject().Holding(popup.content).With(popup)]);

        GetMobileVersionPopup.Instance!.Trigger();
        Assert.True(popup.content.ActiveInScene);
        Assert.Contains(game.Logged, line => line.Contains("window.ShowAd"));

        popup.End();
        Assert.False(popup.content.Active);
    }

    [Fact]
    public void AWeaponThisBuildLacksIsAnnouncedOnceAndTakesNoPayment()
    {
        using var game = Start(() => CrossSessionVariables.GiveCoins(500));
        ((System.Collections.IDictionary)MemberPath.Get("Assets.Templates")!).Remove("Prefab/Weapons/GLOCK");
        Store.Set_Up();
        game.Wait(0.5f);
        game.Press("NOT NOW");
        // The template is still gone, so this repeat gives a second announcement its chance to
        // appear.
        Store.Set_Up();

        var card = game.FindInStore("GUNS", "GLOCK");
        Assert.True(game.Shows("Get Pistol in the next update!") && Menu.weaponsNew.ActiveInScene);
        game.Press(card);
        Assert.Equal(500, CrossSessionVariables.coins);
        game.Press(card, "UPDATE");

        // Assert.Single returns the one link, which checks the count and the address together.
        Assert.Equal($"https://store.test/store/apps/details?id={App.Identifier}", $"{Assert.Single(game.Desktop.Links)}");
        Assert.Equal(1, game.Events("UpdatePromptNo"));
    }
}
