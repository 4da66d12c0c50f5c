namespace Velkaro;

/// <summary>The bodies and records that the skills are put together from.</summary>
internal static class Parts
{
    /// <summary>A shot of size 1 is one unit across.</summary>
    public const float ShotRadius = 0.5f;

    /// <summary>A projectile's template. Its name must be the icon of its row in the projectile table.</summary>
    public static Template Projectile(string name, Func<SceneObject> build) => new("ZT/Projectile/" + name, build);

    /// <summary>Something of the player's that notices the monsters it touches.</summary>
    public static SceneObject Sensor(float radius, params ReadOnlySpan<Component> components) =>
        new SceneObject("", new CircleCollider(radius) { IsTrigger = true }) { Layer = BattleLayers.PlayerShot }.With(components);

    /// <summary>A shot that flies and hurts.</summary>
    public static SceneObject Shot(OnDamage hit, Template? parting = null, MoveProjectile? flight = null, float radius = ShotRadius)
    {
        var shot = Sensor(radius, new Body(), flight ?? new(), hit);
        return parting is null ? shot : shot.With(new PartingEffect(parting));
    }

    /// <summary>A shot that flies through every monster in its way.</summary>
    public static SceneObject Piercing(MoveProjectile? flight = null) => Shot(new() { recycle = true }, Bursts.Fade, flight);

    public static SkillSTO Record(int family, Template projectile, string? sound, Func<SceneObject> build) => new()
    {
        projectileId = family,
        prefabName = projectile.Name,
        soundName = sound,
        skillObj = new("ZT/Skill/" + projectile.Name, build),
    };

    public static SkillSTO Shooter(int family, Template shot, string? sound, float spread = 0) =>
        Record(family, shot, sound, () => new("", new DefaultShootProjectile { projectilePrefab = shot, projectileSpread = spread }));

    public static OptionSkillSTO Option(int projectileRow, Template projectile, string? sound, Func<BaseSkillOptionObj> build) => new()
    {
        optionProjectileId = projectileRow,
        prefabName = projectile.Name,
        soundName = sound,
        optionObj = new("ZT/Skill/" + projectile.Name, () => new("", build())),
    };

    public static OptionSkillSTO OptionShooter(int projectileRow, Template shot, string? sound = null, float spread = 0) =>
        Option(projectileRow, shot, sound, () =>
            new DefaultShootProjectileOptionSkill { projectilePrefab = shot, projectileSpread = spread });

    public static OptionSkillSTO OptionField(int projectileRow, Template field, string? sound = null) =>
        Option(projectileRow, field, sound, () => new DefaultFieldHitOptionSkill { projectilePrefab = field });

    /// <summary>A field of radius 1 that opens, turns and closes.</summary>
    public static SceneObject Field(string skin, SortingLayer layer = SortingLayer.Floor)
    {
        var picture = new RigRenderer("Field", skin) { SortingLayer = layer, Order = layer == SortingLayer.Floor ? 10 : -10 };
        picture.Rig.Play("turn", loop: true, track: 1);
        return new SceneObject("", new FieldDamage { rig = picture.Rig }).WithChildren(new SceneObject("Picture", picture).Upright());
    }
}
