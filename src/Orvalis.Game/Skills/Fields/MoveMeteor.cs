using Velkaro.Skill;

namespace Velkaro;

/// <summary>Lets a field fall onto its point, where it strikes once.</summary>
public sealed class MoveMeteor : Behaviour
{
    /// <summary>From the point of impact to where the fall begins.</summary>
    public static readonly Vector2 Drop = new(5, 5);

    private FieldDamage? fieldDamage;
    private ISkillObjData? skillobj;
    private Vector2 vec;
    private bool explosionCheck;

    public required int speed { private get; init; }

    /// <summary>Drawn with radius 1, and removes itself.</summary>
    public Template? explosionEffect { private get; init; }

    /// <summary>The falling picture.</summary>
    public required SceneObject mProjectile { private get; init; }

    public void InitData(FieldDamage damage, ISkillObjData skillobj)
    {
        (fieldDamage, this.skillobj, vec, explosionCheck) = (damage, skillobj, Transform.Position - Drop, false);
        damage.SetTakedamage(false);
        mProjectile.Active = true;
    }

    public void TakeDamage() => fieldDamage?.TakeDamage();

    protected override void OnFrame()
    {
        if (fieldDamage is null || explosionCheck)
        {
            return;
        }

        var next = Maths.MoveTowards(Transform.Position, vec, speed * Time.Delta);
        Transform.Position = next;
        if (next != vec)
        {
            return;
        }

        if (explosionEffect is not null)
        {
            PassingEffect.Show(explosionEffect, vec, fieldDamage.GetScaledRadius());
            skillobj?.ActSound_2();
        }

        TakeDamage();
        (mProjectile.Active, explosionCheck) = (false, true);
    }
}
