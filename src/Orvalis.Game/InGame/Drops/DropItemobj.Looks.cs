/*
 * Draws a drop and tells where it is drawn. RefreshUI sets the look when a drop gets its row or
 * its experience, ShowHop and ShowFlight then change it frame by frame, and HideLooks clears it
 * for a pooled drop's next life. DrawnRect gives the outcome in world units, and the test of the
 * player's reach relies on it.
 */
using System.Globalization;

namespace Velkaro;

// How a drop looks: an icon, or a figure that an arrow leads the player to.
public sealed partial class DropItemobj
{
    private const string GemIcon = "exp_1";
    private const float HopSeconds = 0.4f, HopHeight = 0.55f;
    private const float SwallowDistance = 1.2f, SwallowedScale = 0.45f, FlyingScale = 1.25f;

    private static readonly Dictionary<string, Sprite?> s_icons = [];

    private SceneObject? _arrow;

    public SpriteRenderer? iconimg { private get; init; }

    /// <summary>The spin of a coin.</summary>
    public SpriteAnimationController? sac { private get; init; }

    public RigRenderer? figure { private get; init; }

    public Template? TargetIndicator { private get; init; }

    public Template? CatIndicator { private get; init; }

    public bool IsCat { private get; init; }

    /// <summary>
    /// Drop types from Merchant upwards are shown as figures, so the order of the enum counts. A
    /// gem has no row and is therefore not animated.
    /// </summary>
    public bool IsAnimated => data is { DropType: >= ItemType.Merchant };

    /// <summary>Where the drop is drawn this frame, in the world: its figure at rest, or else its icon.</summary>
    public Rect DrawnRect()
    {
        if (figure is { Enabled: true, Rig.Data: { } rig })
        {
            var (at, scale) = (figure.Transform.DrawPosition, Vector2.Abs(figure.Transform.Scale) / Sprite.PixelsPerUnit);
            return new(at.X + rig.Bounds.X * scale.X, at.Y + rig.Bounds.Y * scale.Y, rig.Bounds.Width * scale.X, rig.Bounds.Height * scale.Y);
        }

        // Without an icon the rectangle has no size and lies at the drop's own drawn position.
        var (center, size) = (Transform.DrawPosition, Vector2.Zero);
        if (iconimg is { Sprite: { } icon })
        {
            var bounds = icon.Bounds;
            var stretch = Vector2.Abs(iconimg.Stretch * iconimg.Transform.Scale);
            (center, size) = (iconimg.Transform.DrawPosition + bounds.Center * stretch, bounds.Size * stretch);
        }

        return Rect.Around(center, size);
    }

    public void RefreshUI()
    {
        iconimg?.Sprite = IsAnimated ? null : IconOf(data?.Icon ?? GemIcon);
        sac?.Enabled = itemtype == ItemType.Gold;
        figure?.Enabled = IsAnimated;
        // A new drop has a delay of 0, so this also replaces the stretch that a flight left on a
        // pooled icon.
        ShowHop(delay);
        if (figure is null || !IsAnimated)
        {
            return;
        }

        if (!IsCat)
        {
            // Going through a number drops leading zeros, so "03" asks for skin "3"; text that is
            // not a whole number throws.
            figure.Rig.SetSkin(int.Parse(data!.Skin, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture));
        }

        // The old arrow goes first, or a second refresh would leave two on the drop.
        _arrow?.Destroy();
        _arrow = (IsCat ? CatIndicator : TargetIndicator)?.Instantiate(Transform);
        _arrow?.Require<TargetIndicator>().InitSetting(Transform);
    }

    // The glowing twin of an icon lies on the page that the battle is drawn from.
    private static Sprite? IconOf(string name) => s_icons.TryGetValue(name, out var icon)
        ? icon
        : s_icons[name] = Sprites.Find("Drops/" + name) ?? ResourceManager.LoadSprite(name, AtlasType.UIAtlas);

    private void HideLooks()
    {
        _arrow?.Destroy();
        _arrow = null;
        sac?.Enabled = false;
        iconimg?.Sprite = null;
        figure?.Enabled = false;
    }

    private void ShowHop(float age)
    {
        var progress = Maths.Clamp01(age / HopSeconds);
        // A parabola: 0 at both ends, and the full 0.55 at progress 0.5, which is 0.2 seconds in.
        Transform.DrawOffset = new(0, 4 * progress * (1 - progress) * HopHeight);
        iconimg?.Stretch = new(Easing.OutBack.Apply(progress));
    }

    private void ShowFlight(Vector2 playerAt)
    {
        // The icon shrinks as it nears the player: at 0.6 units the way left is 0.5, which gives a
        // scale of 0.85.
        var wayLeft = Maths.InverseLerp(0, SwallowDistance, Vector2.Distance(Transform.Position, playerAt));
        iconimg?.Stretch = new(float.Lerp(SwallowedScale, FlyingScale, wayLeft));
    }
}
