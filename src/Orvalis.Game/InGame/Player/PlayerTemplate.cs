/*
 * Builds the player's scene tree and wires its components to one another. Build first makes the
 * leaf parts, then the controllers that take them, then the player object, and last the
 * PlayerManager, which holds the controllers and is returned. The private helpers return either a
 * finished part or a part together with the transform that a controller needs. Order matters,
 * because a component can be handed over only once it exists: the controller comes before the
 * health and movement components that refer to it.
 */
namespace Velkaro;

/// <summary>The player: its state, its body, and the canvas under the HUD that holds its joystick.</summary>
internal static class PlayerTemplate
{
    /// <summary>The name of the child that skills which follow the player hang on.</summary>
    public const string SkillHolder = "Skills";

    /// <summary>Enough to wade through a crowd, and far less than a boss.</summary>
    private const float Mass = 40;

    /// <summary>Over every monster: the rank among the figures of the light around the hero.</summary>
    private const int HaloOrder = 1;

    /// <summary>In the foreground, so that no crowd, blaze or damage number hides the hero.</summary>
    private const int HeroOrder = 50;

    /// <summary>
    /// Figure, light, revive effect and walking dust share this point, half a unit below the
    /// player's origin.
    /// </summary>
    private static readonly Vector2 Feet = new(0, -0.5f);
    /// <summary>
    /// The rim is added to the bar's size, so the backing measures 1.19 by 0.22 and shows 0.045
    /// around the red strip.
    /// </summary>
    private static readonly Vector2 BarSize = new(1.1f, 0.13f), BarRim = new(0.09f);

    public static PlayerManager Build()
    {
        var (joystick, hurt) = (Joystick(), HurtEdge());
        var figure = new RigRenderer { SortingLayer = SortingLayer.Foreground, Order = HeroOrder };
        var revive = new RigRenderer("Revive") { Order = HaloOrder };
        var (reviveObj, aura, (bar, fill)) = (Part("Revive", Feet, revive).Hidden(), SuperAura().Hidden(), HealthBar());
        // Three nested objects keep three scales apart: Growth goes to the cube power-up, Facing
        // to the movement, and Size to the controller. Their scales multiply, so the world scale
        // of Size, which PlayerManager reads through PlayerRig, holds growth and facing together.
        // Writing two of them to one transform would let one overwrite the other.
        var sized = new SceneObject("Size").WithChildren(Part("Figure", Feet, figure), LanternLight(), aura, reviveObj);
        var facing = new SceneObject("Facing").WithChildren(sized);
        var grown = new SceneObject("Growth").WithChildren(facing);
        var (dust, body, collider) = (Part("Dust", Feet), new Body { Mass = Mass }, new CircleCollider());

        var controller = new PlayerController
        {
            rig = figure.Rig,
            rigTr = sized.Transform,
            reviveRig = revive.Rig,
            reviveObj = reviveObj,
            circol = collider,
            chanColor = Color.Hex("#ff3048"),
        };
        // Health gets the fill, the aura and the hurt edge as ready parts, so the way they look
        // can change here without touching the controller.
        var health = new PlayerHealthController { playerController = controller, fillObj = fill, superModEffect = aura, hurtEffect = hurt };
        var move = new CharacterMove
        {
            rb = body,
            movementJoystick = joystick,
            playerController = controller,
            rig = figure.Rig,
            facingTr = facing.Transform,
            walkEffect = EffectTemplates.WalkDust,
            walkTr = dust.Transform,
        };
        var cube = new PlayerCubePowerup { scaleRoot = grown.Transform };
        var player = new SceneObject("Player", body, collider, controller, health, move, cube, new GetItem())
        {
            Tag = BattleTags.Player,
            Layer = BattleLayers.Player,
        };
        // The bar, the dust and the skill holder are siblings of Growth, so they are neither
        // mirrored when the hero turns nor enlarged when it grows.
        player.WithChildren(grown, bar, dust, new(SkillHolder));

        var manager = new PlayerManager
        {
            playerController = controller,
            playerHealthController = health,
            cubePowerup = cube,
            PopupOffset = new(0, 1.3f),
        };
        // DropItemController must sit on the manager's own object, as StartRun looks it up with
        // Require.
        new SceneObject("PlayerManager", manager, new DropItemController())
            .WithChildren(player, Ui.Canvas("Controls", CanvasOrder.Scene - 1, hurt, joystick));
        return manager;
    }

    private static SceneObject Part(string name, Vector2 position, params ReadOnlySpan<Component> components) =>
        new(name, components) { Transform = { LocalPosition = position } };

    /// <summary>
    /// The light is added to the floor, under the figures, while halo and ring rank among them. The
    /// hero itself is in the foreground and stays above all three. As a child of Size, the light
    /// scales with the figure.
    /// </summary>
    private static SceneObject LanternLight() => Part("Light", Feet,
        new SpriteRenderer("Effects/player/light") { SortingLayer = SortingLayer.Floor, Additive = true },
        new SpriteRenderer("Effects/player/halo") { SortingLayer = SortingLayer.Figures, Order = HaloOrder },
        new SpriteRenderer("Effects/player/ring") { SortingLayer = SortingLayer.Figures, Order = HaloOrder });

    private static SceneObject SuperAura() => Part("SuperAura", new(0, 0.25f),
            new SpriteRenderer("Effects/player/aura"),
            new ParticleEmitter(new(Sprites.Get("Figures/common/spark"))
            {
                Rate = 14,
                Radius = 1,
                Angle = (80, 100),
                Size = (0.45f, 0),
                Color = (Color.White, Color.Hex("#ffdb6e")),
            }))
        .Animated(Tween.Scale(0.95f, 1.08f, 0.3f).Swinging());

    /// <summary>
    /// Returns the whole bar for the scene tree and the fill's transform for the health controller,
    /// which thus needs to know nothing of the strips.
    /// </summary>
    private static (SceneObject Bar, Transform Fill) HealthBar()
    {
        // The orders 100 to 102 stack rim, red strip and green strip, and lie above HeroOrder in
        // the same layer, so the hero never covers its bar.
        static SpriteRenderer Strip(Vector2 size, string color, int order) =>
            new(Sprites.White) { Stretch = size, Color = Color.Hex(color), SortingLayer = SortingLayer.Foreground, Order = order };

        // The fill hangs on the bar's left end, so that scaling empties it from the right.
        var toMiddle = new Vector2(BarSize.X / 2, 0);
        // The two offsets cancel at full scale: -0.55 + 0.55 puts the strip in the middle. At an x
        // scale of 0.5 its middle lies at -0.55 + 0.275 = -0.275, so it spans from -0.55 to 0 and
        // the left end has not moved.
        var fill = Part("Fill", -toMiddle).WithChildren(Part("Strip", toMiddle, Strip(BarSize, "#7df08a", 102)));
        var bar = Part("HealthBar", new(0, -0.9f), Strip(BarSize + BarRim, "#2a1633", 100), Strip(BarSize, "#b3263e", 101));
        return (bar.WithChildren(fill), fill.Transform);
    }

    private static MovementJoystick Joystick()
    {
        var (ring, knob) = (Ui.Icon("Effects/player/stick_ring", 200), Ui.Icon("Effects/player/stick_knob", 92));
        // Ring and knob start hidden as one group, while the area around them takes the pointer.
        // Hiding the area instead would leave nothing to press.
        var stick = Ui.Layers(ring, knob).Named("Stick").Hidden();
        var area = Ui.Make("Joystick", new PointerArea(), stick);
        var joystick = area.SceneObject.Add(new MovementJoystick { joystick = knob.Box, joystickBG = ring.Box, joystickObj = stick });
        area.Pressed += _ => joystick.PointerDown();
        area.Dragged += joystick.Drag;
        area.Released += _ => joystick.PointerUp();
        return joystick;
    }

    /// <summary>
    /// Starts at alpha 0, the value that the fade also ends on, so the edge is unseen except while
    /// the tween plays. It ignores the pointer because it shares a canvas with the joystick and
    /// would otherwise take its touches.
    /// </summary>
    private static Tweener HurtEdge() => Ui.Image("Effects/player/hurt").Named("Hurt").IgnoringPointer()
        .SetBox(box => box.Alpha = 0).AddTweener(Tween.Fade(1, 0, 0.4f).Eased(Easing.Linear));
}
