namespace Orvalis.Tests.ContentCheck;

/// <summary>Every sprite, rig, clip and template that a table names exists. Another column to check is another line here.</summary>
/// <remarks>These rules fill the engine's registries, so they need statics of their own.</remarks>
internal static class AssetRules
{
    private const int Shot = 2;
    private const int Walking = 1;
    private const int Flying = 4;

    public static void CheckSprites(Shipped content)
    {
        var art = ArtLibrary.Scan(Content.PathOf("art"));
        art.Register(bakery: null);
        content.Faults.AddRange(art.Errors);

        (string Table, string Columns, string Atlas)[] named =
        [
            ("200_skillTraitPoolList", "recipeIcon", "UIAtlas"), ("201_skill", "icon", "UIAtlas"), ("211_trait", "icon", "UIAtlas"),
            ("301_stage", "icon", "InGameIcon"), ("DaysPackage", "RewardIcon", "UIAtlas"), ("ItemModelAwaken", "icon", "UIAtlas"),
            ("Items", "Icon", "UIAtlas"), ("Moneys", "Icon", "UIAtlas"), ("MonsterDrop", "icon", "UIAtlas"),
            ("Products", "Img Frame Tag", "UIAtlas"), ("RandomProduct", "tag", "UIAtlas"),
        ];
        foreach (var (table, columns, atlas) in named)
        {
            foreach (var column in columns.Split(' '))
                RequireEach(content[table].Rows, column, "sprite", (_, name) => $"{atlas}/{name}",
                    path => Sprites.Find(path) is not null);
        }
    }

    public static void CheckRigs(Shipped content)
    {
        RequireFigures(content["ItemModelAwaken"], "idle", "walk", "die");
        RequireFigures(content["102_monster"], "walk", "die");
    }

    public static void CheckClips(Shipped content) =>
        RequireEach(content["301_stage"].Rows, "bgm", "clip", (_, name) => $"bgm/{name}", Audio.Library.Paths.Contains);

    public static void CheckTemplates(Shipped content)
    {
        OrvalisGame.Install();
        var shots = content["204_monsterSkill"].Where("targetType", Shot)
            .Select(skill => content["203_projectile"].Find(skill.Int("projectileId")));

        RequireTemplates(content["301_stage"].Rows, "stagePrefab", _ => "Stage");
        RequireTemplates(content["302_waveMonsters"].Rows, "notiEffectName", _ => "ZT/Alarm");
        RequireTemplates(shots.OfType<Row>(), "icon", _ => "ZT/EnemyProjectile");
        RequireTemplates(content["102_monster"].Rows, "model", monster => monster.Int("type") switch
        {
            Walking => "ZT/Monsters/Normal",
            Flying => "ZT/Monsters/Air",
            _ => "ZT/Monsters/Boss",
        });

        // Drops are found by name, in whichever pool holds them.
        RequireEach(content["MonsterDrop"].Rows, "prefabName", "template", (_, name) => name,
            name => Templates.All.Any(t => t.Name == name));
    }

    public static void CheckSkillRecords(Shipped content)
    {
        foreach (var skill in content["201_skill"].Rows)
        {
            var name = content["203_projectile"].Find(skill.Int("projectileId"))?["icon"];
            var record = SkillRecords.All.FirstOrDefault(record => record.prefabName == name);
            skill.Require(record?.projectileId == skill.Int("skillGroup"), "projectileId", $"its family has no skill record {name}");
            foreach (var column in new[] { "optionSkill_1", "optionSkill_2" })
            {
                if (record is null || content["202_optionSkill"].Find(skill.Int(column))?.Int("projectileId") is not { } projectile)
                    continue;

                var option = record.optionSkillSTOs.Find(option => option.optionProjectileId == projectile);
                var icon = content["203_projectile"].Find(projectile)?["icon"];
                skill.Require(option is not null && option.prefabName == icon, column, $"the record {name} has no option {icon}");
            }
        }
    }

    private static void RequireTemplates(IEnumerable<Row> rows, string column, Func<Row, string> folder) =>
        RequireEach(rows, column, "template", (row, name) => $"{folder(row)}/{name}", path => Templates.Find(path) is not null);

    private static void RequireFigures(Sheet table, params string[] animations)
    {
        foreach (var row in table.Rows.Where(row => row["model"] != "").DistinctBy(row => (row["model"], row["skin"])))
        {
            var rig = Rigs.Find(row["model"]);
            row.Require(rig is not null, "model", $"there is no rig {row["model"]}");
            if (rig is null)
                continue;

            row.Require(rig.FindSkin(row["skin"]) is not null, "skin", $"{rig.Name} has no skin {row["skin"]}");
            foreach (var animation in animations)
                row.Require(rig.FindAnimation(animation) is not null, "model", $"{rig.Name} has no animation {animation}");
        }
    }

    /// <summary>Reports a missing asset once, at the first row that names it.</summary>
    private static void RequireEach(
        IEnumerable<Row> rows, string column, string kind, Func<Row, string, string> pathOf, Func<string, bool> exists)
    {
        var uses = rows.SelectMany(row => row.Texts(column), (row, name) => (Row: row, Path: pathOf(row, name)));
        foreach (var (row, path) in uses.DistinctBy(use => use.Path))
            row.Require(exists(path), column, $"there is no {kind} {path}");
    }
}
