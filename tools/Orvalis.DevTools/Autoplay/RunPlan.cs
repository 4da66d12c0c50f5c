using Velkaro.Data;
using Velkaro.QX;

namespace Orvalis.DevTools;

/// <summary>Which run a bot plays, and with how strong an account.</summary>
/// <param name="Chapter">The chapter; those before it count as cleared.</param>
/// <param name="Grade">The hero's grade and, up to their limits, the relics' count and grade and the laboratory step.</param>
/// <param name="Character">The hero's item id.</param>
/// <param name="StandsStill">Whether the bot never walks.</param>
public sealed record RunPlan(int Chapter = 1, int Grade = 0, int Character = 1010010, bool StandsStill = false)
{
    private const int OrdinaryChapterType = 1;

    /// <summary>Signs in with such an account, and starts the run as the lobby would.</summary>
    public void Enter(GameDriver game)
    {
        DesignTables.LoadBuiltIn();
        VKDBManager.Init();
        var stage = StageTable.GetData_chapterId(Chapter) ?? throw new ScenarioException($"There is no chapter {Chapter}.");
        if (ItemModelAwakenTable.GetCharacterDataItemModelIdUpgrade(Character, Grade) is null || Grade < 0)
        {
            throw new ScenarioException($"There is no hero {Character} of grade {Grade}.");
        }

        game.SignIn(GiftFor(stage.ChapterData!));
        if (Chapter == BattleSteps.FirstRunChapter)
        {
            game.EnterBattle(Chapter);
            return;
        }

        VKDBManager.Dungeon.SetDungeon(stage);
        if (!game.Outcome(done => VKDBManager.Dungeon.StartChapter((ok, _) => done(ok))))
        {
            throw new ScenarioException($"The server refused chapter {Chapter}.");
        }

        game.WaitForScene("Main");
        game.Frames(1);
    }

    private Backend.AccountGift GiftFor(ChapterData chapter)
    {
        // The table lists the commonest relics first, which are those that a player finds first.
        var grades = ItemModelAwakenTable.GetRelicAllDatas().GroupBy(row => row.ItemModelID).Take(Math.Min(Grade, VKDBRelic.equipCount))
            .ToDictionary(ladder => ladder.Key, ladder => Math.Min(Grade, ladder.Max(row => row.Upgrade)));
        grades[Character] = Grade;
        return new()
        {
            Nickname = Chapter == BattleSteps.FirstRunChapter ? null : "Bot",
            Currencies = { [chapter.CostID] = chapter.CostValue },
            Grades = grades,
            Equipped = [.. grades.Keys],
            LaboratoryStep = Math.Min(Grade, StepTable.GetStepDatas().Count - 1),
            ClearedChapters = [.. StageTable.GetDataTypes(OrdinaryChapterType).Select(stage => stage.ChapterId).Where(id => id < Chapter)],
        };
    }
}
