/*
 * Checks how traits change the numbers of a skill and of the player's stats, without a battle. A
 * TraitValue holds what it targets, which number it changes, the operation and a text operand. The
 * skill tests apply traits to a copy of one shared Skill, and the stat test runs CalculateValue on
 * a StatValue read from JSON.
 */
using Velkaro.Data;
using Velkaro.Data.Value;

namespace Orvalis.Tests.Skills;

public sealed class ValueTests
{
    /// <summary>
    /// Two numbers are malformed on purpose: a fraction in coreDamage and text in speed. Both count
    /// as 0, so adding 1 and 2 to them gives 1 and 2.
    /// </summary>
    private static readonly SkillData Skill = new(new("""
        {"id": 11, "skillGroup": 3, "optionSkill_1": 9, "amount": 7, "coolTime": 1, "damageAtk": 150, "coreDamage": 2.5, "speed": "abc"}
        """));

    /// <summary>
    /// Whole-number fields drop fractions: -50.7 takes 50 from 150, and 7 times 1.5 gives 10. A
    /// cool time keeps its fraction and may fall below zero, as 1 - 1.5 = -0.5.
    /// </summary>
    [Theory]
    [InlineData(TraitValue.sum, SkillValueType.coolTime, "-1.5", -0.5)]
    [InlineData(TraitValue.sum, SkillValueType.damageAtk, "-50.7", 100)]
    [InlineData(TraitValue.sum, SkillValueType.coreDamage, "1", 1)]
    [InlineData(TraitValue.sum, SkillValueType.speed, "2", 2)]
    [InlineData(TraitValue.multiple, SkillValueType.amount, "1.5", 10)]
    [InlineData(TraitValue.multiple, SkillValueType.damageAtk, "1.5", 225)]
    [InlineData(TraitValue.overwrite, SkillValueType.optionSkill_1, "0", 0)]
    public void ATraitChangesACopyOfOneSkillNumber(int operation, SkillValueType type, string operand, double expected)
    {
        var total = Skill.SkillValue;
        // The second trait names number 25, and the last assertion requires that it change
        // nothing.
        TraitValue[] traits = [new(4, 0, (int)type, operation, operand), new(4, 0, 25, operation, "1")];

        switch (operation)
        {
            case TraitValue.sum:
                total.AddValue(traits);
                break;
            case TraitValue.multiple:
                total.MultipleValue(traits);
                break;
            default:
                total.OverWriteValue(traits);
                break;
        }

        Assert.Equal(expected, total[type]);
        // Also proves that total is a copy: if it shared its storage with Skill, no number would
        // differ and the list would be empty.
        Assert.Equal([type], Enum.GetValues<SkillValueType>().Where(number => total[number] != Skill.SkillValue[number]));
    }

    [Fact]
    public void ArithmeticOnAnIdIsRefusedButTheOtherTraitsApply() => Play.OnEmptyStage(game =>
    {
        var total = Skill.SkillValue;
        game.Errors.Expect("skillGroup is not Add type");

        // The refused trait stands first, so the amount rising from 7 to 8 shows that the error
        // does not end the loop.
        total.AddValue([new(4, 0, (int)SkillValueType.skillGroup, 1, "1"), new TraitValue(4, 0, (int)SkillValueType.amount, 1, "1")]);

        Assert.Equal((3, 8), (total.SkillGroup, total.Amount));
    });

    /// <summary>
    /// The target is matched against the id, 11, or the group, 3, depending on the type. A Skill
    /// trait aimed at 3 therefore misses, although that is this skill's group.
    /// </summary>
    [Theory]
    [InlineData(TraitValue.TraitType.Stat, 11, false)]
    [InlineData(TraitValue.TraitType.SkillGroup, 3, true)]
    [InlineData(TraitValue.TraitType.SkillProjectileGroup, 11, false)]
    [InlineData(TraitValue.TraitType.Skill, 11, true)]
    [InlineData(TraitValue.TraitType.Skill, 3, false)]
    [InlineData(TraitValue.TraitType.AllSkill, 0, true)]
    public void ATraitReachesTheSkillsThatItTargets(TraitValue.TraitType type, int target, bool reaches) =>
        Assert.Equal(reaches, new TraitValue((int)type, target, 7, TraitValue.sum, "1").IsSkillBuff(Skill));

    /// <summary>
    /// Attack stops at 0 when 500 is taken from 15, and 15 times 1.1 is cut from 16.5 to 16. A
    /// trait for no stat leaves both numbers alone.
    /// </summary>
    [Theory]
    [InlineData(TraitValue.sum, StatType.Atk, "-500", 0, 3)]
    [InlineData(TraitValue.sum, StatType.Speed, "0.5", 15, 3.5)]
    [InlineData(TraitValue.multiple, StatType.Atk, "1.1", 16, 3)]
    [InlineData(TraitValue.overwrite, StatType.Speed, "5", 15, 5)]
    [InlineData(TraitValue.overwrite, StatType.None, "5", 15, 3)]
    public void ATraitChangesOneStat(int operation, StatType stat, string operand, int attack, float speed)
    {
        var origin = new StatValue(new JSONObject("""{"atk": 15, "hp": 100, "speed": 3, "scale": ""}"""));

        var total = new TraitValue((int)TraitValue.TraitType.Stat, 0, (int)stat, operation, operand).CalculateValue(origin);

        Assert.Equal((attack, 100, speed), (total.ATK, total.HP, total.Speed));
    }
}
