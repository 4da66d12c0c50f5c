namespace Orvalis.DevTools;

/// <summary>Every skill at its first level and awakened, and six awakened ones at once.</summary>
internal static class SkillTour
{
    private const int Targets = 26, Mines = 17;
    private const float UsualMoment = 0.45f;

    /// <summary>How long after its first volley each family looks its best, where that is not <see cref="UsualMoment"/>.</summary>
    private static readonly Dictionary<int, float> Moments = new()
    {
        [1] = 0.13f,
        [2] = 0.3f,
        [5] = 0.62f,
        [7] = 1.1f,
        [9] = 1.2f,
        [10] = 0.22f,
        [11] = 0.7f,
        [12] = 2,
        [13] = 0.35f,
        [14] = 0.8f,
        [15] = 1.2f,
        [16] = 0.5f,
        [17] = 1.2f,
        [18] = 1,
        [19] = 0.12f,
        [20] = 0.2f,
    };

    [Tour("skills")]
    private static void Each(GameDriver game)
    {
        game.EnterBattle(waves: false);
        foreach (var (family, level) in SkillSteps.Families.SelectMany(family => new[] { (family, 1), (family, SkillSteps.AwakenedLevel) }))
        {
            Arrive(game, chapter: 1, Targets);
            game.Seconds(MathF.Max(game.Learn(family, level).TotalSkillValue.CoolTime, 0));
            if (family == Mines)
            {
                Stroll(game, Moments[Mines]);
            }
            else
            {
                game.Seconds(Moments.GetValueOrDefault(family, UsualMoment));
            }

            game.Shot($"Skill_{family:00}_Level{level}");
        }
    }

    [Tour("arsenal")]
    private static void Together(GameDriver game)
    {
        (int Chapter, int[] Families)[] builds = [(1, [1, 4, 8, 15, 16, 19]), (8, [3, 5, 10, 11, 17, 20]), (12, [2, 9, 12, 13, 14, 18])];
        foreach (var (chapter, families) in builds)
        {
            Arrive(game, chapter, 4 * Targets);
            Array.ForEach(families, family => game.Learn(family, SkillSteps.AwakenedLevel));
            game.Seconds(3.05f);
            game.Shot($"Arsenal_Chapter{chapter}");
        }
    }

    /// <summary>Steps off the mines, which would otherwise lie hidden under the hero, and sets off the first.</summary>
    private static void Stroll(GameDriver game, float seconds)
    {
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            game.Player.PlayerTr.Position += new Vector2(0, -0.06f);
            game.Frames(1);
        }

        game.Spawn(BattleSteps.Dummy, Vector2.UnitY);
        game.Seconds(0.15f);
    }

    /// <summary>Stands unarmed among dummies, once the stage's title has gone.</summary>
    private static void Arrive(GameDriver game, int chapter, int count)
    {
        game.EnterBattle(chapter, waves: false);
        game.Disarm();
        game.Seconds(2.5f);
        for (var i = 0; i < count; i++)
        {
            game.Spawn(BattleSteps.Dummy, Maths.Direction(70 + i * 137.5f) * MathF.Sqrt(12 + i * 45f / count));
        }
    }
}
