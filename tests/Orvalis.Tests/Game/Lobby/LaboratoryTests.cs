/*
 * Checks the laboratory by learning steps, opening their boxes and reading the totals. Each test
 * enters the lobby with a chosen step and purse, which decides which step is on offer and whether
 * it can be paid. Results are read from the screen and from the request list, so a refusal made
 * without asking the server can be told from one the server gave. The first test also enters a
 * battle, to show that learned steps reach the player's stats.
 */
namespace Orvalis.Tests.Lobby;

/// <summary>The laboratory's screen, by real clicks against the real backend.</summary>
public sealed class LaboratoryTests
{
    private const int Emeralds = (int)WealthType.GREEN_DIA;

    [Fact]
    public void LearnedStepsAddUpAndStrengthenTheNextRun() => Play.OnEmptyStage(game =>
    {
        // Exactly the price of steps 1 and 2, so step 3 finds an empty purse.
        game.EnterLobby(new() { Currencies = { [Emeralds] = 60 + 85 } });
        game.Tap("Tabs/laboratory");
        game.Tap("Step1/Learn");
        game.Find("RecivePopup");
        Assert.Equal(["Attack +5%"], Totals(game));

        game.Tap("Step2/Learn");
        game.Find("Step2/Learned");
        // The popup must still be there after 1.4 seconds and be gone 0.2 seconds later, so it
        // closes by itself between the two.
        game.Seconds(1.4f);
        Assert.True(game.IsShown("RecivePopup"));
        game.Seconds(0.2f);
        Assert.False(game.IsShown("RecivePopup"));
        Assert.Equal(["Attack +5%", "Max health +6%"], Totals(game));

        game.Tap("Step3/Learn");
        Assert.Equal("You can’t afford that yet.", game.TextOf("Message"));
        // Still two requests: the third step was refused for its price before the server was
        // asked.
        Assert.Equal(2, game.Network.Requests.Count(path => path == "/step/upgrade"));

        game.EnterBattle(waves: false);
        // With bases of 100 and 300, 5% more attack gives 105 and 6% more health gives 318.
        Assert.Equal((105, 318), (game.Player.TotalStatValue.ATK, game.Player.TotalStatValue.HP));
    });

    [Fact]
    public void AStepsCostIsWrittenAsThePlayersLanguageWritesNumbers() => Play.OnEmptyStage(game =>
    {
        // With 21 steps learned, step 22 is next; its price of 1,010 is high enough to need a
        // thousands separator.
        game.EnterLobby(new() { LaboratoryStep = 21 });
        game.Tap("Tabs/laboratory");

        Assert.Equal("1.010", game.TextOf("Step22/Cost"));
    }, new() { Locale = "es-ES" });

    [Fact]
    public void AStepThatCannotBeAffordedGetsOneAnswer() => Play.OnEmptyStage(game =>
    {
        game.EnterLobby(new() { LaboratoryStep = 2 });
        game.Tap("Tabs/laboratory");
        game.Tap("Step3/Learn");
        Assert.Equal("You can’t afford that yet.", game.TextOf("Message"));

        // Left open, the message turns into the offer of emeralds; closing that leaves the screen as it was.
        game.Reach("ADRewardPopup/Close");
        Assert.False(game.IsShown("TostMessagePopup"));
        game.Tap("ADRewardPopup/Close");
        game.Seconds(1);
        Assert.Equal((false, false, true), (game.IsShown("TostMessagePopup"), game.IsShown("ADRewardPopup"), game.CanTap("Step3/Learn")));
    });

    [Fact]
    public void OnlyTheNextStepCanBeLearnedAndOnlyWithTheServersYes() => Play.OnEmptyStage(game =>
    {
        // The purse is full, so nothing here can be refused for its price.
        game.EnterLobby(new() { LaboratoryStep = 2, Currencies = { [Emeralds] = 5000 } });
        game.Tap("Tabs/laboratory");
        // Step 4 comes after the next step and step 2 is already learned, so neither may be
        // bought.
        game.Tap("Step4/Pedestal");
        game.Tap("Step4/Learn");
        Assert.DoesNotContain("/step/upgrade", game.Network.Requests);
        Assert.False(game.IsShown("Step3/Offer"));

        game.Tap("Step2/Pedestal");
        Assert.False(game.IsShown("Offer"));

        game.Tap("Step3/Card");
        game.Network.Fail(NetworkFault.ServerError);
        game.Tap("Step3/Learn");
        game.Find("CommonOKPopup");
        game.Seconds(1);
        Assert.Equal([PopupType.LaboratoryPopup, PopupType.CommonOKPopup], PopupUI.popupStack.Select(popup => popup.popupType));
        // After the server's error the count stays at 2 and step 3 stays unlearned.
        Assert.Equal(("2/30", false, false), (game.TextOf("Progress"), game.IsShown("RecivePopup"), game.IsShown("Step3/Learned")));
    });

    [Fact]
    public void ABoxOpensOnceAndARareOneOnlyWithThePass() => Play.OnEmptyStage(game =>
    {
        game.EnterLobby(new() { LaboratoryStep = 5, Currencies = { [(int)WealthType.BLUE_DIA] = 1000 } });
        game.Tap("Tabs/laboratory");
        game.Find("Step6/Offer");
        // Step 3 can be opened. Step 5 is reached but needs the pass, and step 6 is not learned
        // yet, so both look locked.
        Assert.Equal(["idle", "idle_lock", "idle_lock"], Boxes());

        game.Tap("Step3/Box");
        game.Tap("CommonRewardPopup/OK");
        // Tapping an opened box and two locked ones must send nothing, which leaves the one
        // request from the first opening.
        Array.ForEach(["Step3/Box", "Step5/Box", "Step6/Box"], game.Tap);
        Assert.Single(game.Network.Requests, "/step/reward");
        Assert.Equal(["end", "idle_lock", "idle_lock"], Boxes());

        game.Tap("Pass/Buy");
        game.Tap("Step5/Box");
        game.Tap("CommonRewardPopup/OK");
        // The pass unlocks step 5 only; step 6 still waits to be learned.
        Assert.Equal(["end", "end", "idle_lock"], Boxes());

        game.Tap("Step6/Rates");
        game.Find("RandomBoxRatePopup");

        IEnumerable<string?> Boxes() =>
            ((int[])[3, 5, 6]).Select(step => game.Find($"Step{step}/LabBox").Require<RigGraphic>().Rig.AnimationName);
    });

    /// <summary>
    /// Opens the totals, copies their lines and closes them again, so the caller finds the
    /// laboratory as it was.
    /// </summary>
    private static List<string> Totals(GameDriver game)
    {
        game.Tap("Totals");
        var container = game.Find<TraitLangBoxController>().container;
        List<string> lines = [.. container.SceneObject.GetAllInChildren<Label>().Select(line => line.Text)];
        game.Press(Key.Escape);
        return lines;
    }
}
