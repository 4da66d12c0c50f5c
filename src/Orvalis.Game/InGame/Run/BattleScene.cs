namespace Velkaro;

/// <summary>The two battle scenes: "Main" for runs from the lobby, and "Tutorial" for the first run.</summary>
internal static class BattleScene
{
    private const int MonstersThatCallTheReaper = 300;

    [Scene("Main")]
    private static SceneObject Main() => Build(isFirstRun: false);

    [Scene("Tutorial")]
    private static SceneObject Tutorial() => Build(isFirstRun: true);

    private static SceneObject Build(bool isFirstRun)
    {
        var (stage, world, spawner) = (new SceneObject("Stage"), new SceneObject("World"), SpawnerTemplate.Build());
        var run = new InGameManager
        {
            stageFolder = stage.Transform,
            WorldTr = world.Transform,
            enemyManager = spawner.Require<EnemyManager>(),
            EnemySpawnMaxCount = MonstersThatCallTheReaper,
        };
        var scene = new SceneObject("Battle").WithChildren(stage, spawner, world);
        var (player, camera) = (PlayerTemplate.Build(), CameraTemplate.Build());
        (run.skillSetTr, run.eventCamera) = (player.SceneObject.Find(PlayerTemplate.SkillHolder)!.Transform, camera);
        var skills = SkillsTemplate.Build(run.skillSetTr, world.Transform);
        scene.WithChildren(player, camera, EffectTemplates.Build(camera.Transform), skills);

        // The run starts after its world, and the HUD after the run: it reads the starting gold, and may stop time.
        return scene.WithChildren(new SceneObject("InGameManager", run), HudTemplate.Build(run, skills, isFirstRun));
    }
}
