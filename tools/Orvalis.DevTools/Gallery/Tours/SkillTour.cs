namespace Orvalis.DevTools;

/// <summary>Every skill at its first level and awakened, and six awakened ones at once.</summary>
internal static class SkillTour
{
    private const int Targets = 26;
    private const float UsualMoment = 0.45f;

    /// <summary>How long after its first volley each family looks its best, where that is not <see cref="UsualMoment"/>.</summary>
    private static readonly Dictionary<int, float> Moments = new()
    {
        [1] = 0.32f,
        [2] = 0.3f,
        [5] = 0.62f,
        [7] = 1.1f,
        [9] = 1.2f,
        [10] = 0.22f,
        [11] = 0.7f,
        [12] = 2,
        [14] = 0.8f,
        [15] = 1.2f,
        [16] = 0.65f,
        [17] = 0.6f,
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
            game.EnterBattle(waves: false);
            Surround(game, Targets);
            var skill = game.LearnOnly(family, level);
            game.Seconds(MathF.Max(skill.TotalSkillValue.CoolTime, 0) + Moments.GetValueOrDefault(family, UsualMoment));
            game.Shot($"Skill_{family:00}_Level{level}");
        }
    }

    [Tour("arsenal")]
    private static void Together(GameDriver game)
    {
        (int Chapter, int[] Families)[] builds = [(1, [1, 4, 8, 15, 16, 19]), (8, [3, 5, 10, 11, 17, 20]), (12, [2, 9, 12, 13, 14, 18])];
        foreach (var (chapter, families) in builds)
        {
            game.EnterBattle(chapter, waves: false);
            Surround(game, 4 * Targets);
            game.Disarm();
            Array.ForEach(families, family => game.Learn(family, SkillSteps.AwakenedLevel));
            game.Seconds(3.05f);
            game.Shot($"Arsenal_Chapter{chapter}");
        }
    }

    private static void Surround(GameDriver game, int count)
    {
        for (var i = 0; i < count; i++)
        {
            game.Spawn(BattleSteps.Dummy, Maths.Direction(70 + i * 137.5f) * MathF.Sqrt(12 + i * 45f / count));
        }
    }
}
