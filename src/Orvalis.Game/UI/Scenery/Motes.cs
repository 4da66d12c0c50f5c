namespace Velkaro;

/// <summary>Specks of light that swell and fade at random places in their box, rising and swaying by so many units meanwhile.</summary>
public sealed class Motes(Sprite sprite, int count, float size, float rise, float sway) : Graphic
{
    private const float ShortestLife = 3;
    private const float LongestLife = 7;

    private readonly Mote[] _motes = [.. Enumerable.Range(0, count).Select(_ => Born(age: Rng.Cosmetic.NextSingle()))];

    protected override void OnFrame()
    {
        foreach (ref var mote in _motes.AsSpan())
        {
            var age = mote.Age + Time.UnscaledDelta / mote.Seconds;
            mote = age < 1 ? mote with { Age = age } : Born(age: 0);
        }
    }

    protected override void Draw(in Painter painter)
    {
        foreach (var mote in _motes)
        {
            var strength = MathF.Sin(mote.Age * MathF.PI);
            var drift = new Vector2(sway * MathF.Sin((mote.Age + mote.Place.Y) * MathF.Tau), rise * mote.Age);
            var area = Rect.Around(painter.Rect.Min + mote.Place * painter.Rect.Size + drift, new(size * mote.Scale * (1 + strength) / 2));
            painter.Draw(sprite, area, Color.Fade(strength), additive: true);
        }
    }

    private static Mote Born(float age)
    {
        var random = Rng.Cosmetic;
        var place = new Vector2(random.NextSingle(), random.NextSingle());
        return new(place, random.Between(0.6f, 1.3f), random.Between(ShortestLife, LongestLife), age);
    }

    /// <summary>Its place is a share of the box, and its age a share of its life.</summary>
    private readonly record struct Mote(Vector2 Place, float Scale, float Seconds, float Age);
}
