/*
 * Turns each MapLook into a stage template whose map is built from code when the template is used.
 * Build lays the ground, road and corner points, then gathers the pieces from lazy iterators that
 * share one seeded random generator, so the order in which they run is part of the map's design.
 * Scatter proposes spots for patches, props and trees, and each caller drops those it can't use.
 * Small helpers at the end choose the sprite and its sorting layer.
 */
namespace Velkaro;

/// <summary>The stage maps: a fenced field with a lamplit road through it, and dark woods beyond. Only the fence is solid.</summary>
internal static class MapTemplate
{
    /// <summary>From the middle of the field to its fence.</summary>
    public const float Reach = 32;

    /// <summary>How far past the fence the zoomed-out camera can see.</summary>
    private const float Surround = 16;

    /// <summary>
    /// Thickness lies wholly outside the field, as the walls' inner faces stand at Reach.
    /// </summary>
    private const float WallThickness = 8;
    private const float RoadClearance = 2.6f;
    private const float LampSpacing = 8;

    private static readonly Color Night = Color.Hex("#150f2c");
    private static readonly Color WoodsTint = Color.Hex("#a9a4cf");
    private static readonly Color Lamplight = Color.Hex("#ffc870");

    /// <summary>
    /// The order of the names matters: OnGround casts them to the renderer's Order, from 0 for
    /// Tiles to 5 for Lamplight. Lamplight follows Night so that the washes do not dim the pools of
    /// light.
    /// </summary>
    private enum GroundOrder { Tiles, Patches, Road, Flat, Night, Lamplight }

    /// <summary>
    /// The path has to match the one InGameManager.InitStage loads, which is "Stage/" and the
    /// stage's StagePrefabName.
    /// </summary>
    [TemplateSet]
    private static IEnumerable<Template> All() => MapLook.All.Select(look => new Template($"Stage/{look.Name}", () => Build(look)));

    private static SceneObject Build(MapLook look)
    {
        // A seed of its own: a map is the same in every run, and draws nothing from the run's luck.
        var random = new Random(look.Name.Sum(letter => letter));
        // Field and surround together: 2 * (32 + 16) = 96 on a side.
        var whole = new Vector2(2 * (Reach + Surround));
        var road = Sprites.Get($"{look.Art}_road");
        var filter = At("Filter", Vector2.Zero, Wash(whole, Night.Fade(0.2f)));
        // InitStage finds TL_Point and BR_Point by name to set the map's size, so the names must
        // stay. The filter is both a child and the object StageObj switches. Patches, Props and
        // Woods draw from the same generator in this order, so moving one, or adding a draw,
        // changes what comes after it.
        return new SceneObject(look.Name, new StageObj { Filter = filter }).WithChildren(
        [
            At("Ground", Vector2.Zero, OnGround(new TiledRenderer(Sprites.Get($"{look.Art}_ground"), whole), GroundOrder.Tiles)),
            At("Road", Vector2.Zero, OnGround(new TiledRenderer(road, whole with { X = road.Bounds.Width }), GroundOrder.Road)),
            At("TL_Point", new(-Reach, Reach)),
            At("BR_Point", new(Reach, -Reach)),
            filter,
            .. Patches(look, random),
            .. Props(look, random),
            .. Lamps(look),
            .. Walls(),
            .. Fence(look),
            .. Woods(look, random),
        ]);
    }

    private static IEnumerable<SceneObject> Patches(MapLook look, Random random) => Scatter(random, Reach, spacing: 5.5f).Select(spot =>
    {
        // The upper bound of Next is exclusive, so this picks patch1 or patch2.
        var patch = new SpriteRenderer($"Maps/common/patch{random.Next(1, 3)}")
        {
            Color = Color.Hex(random.Next(2) == 0 ? look.Shade : look.Light),
            Stretch = new(random.Between(0.8f, 1.4f)),
            FlipX = random.Next(2) == 0,
        };
        return At("Patch", spot, OnGround(patch, GroundOrder.Patches));
    });

    // One prop to a cell, so that none lies on another.
    private static IEnumerable<SceneObject> Props(MapLook look, Random random)
    {
        const float StandingShare = 0.2f, LargeShare = 0.1f;
        foreach (var spot in Scatter(random, Reach - 1, spacing: 2.6f).Where(spot => MathF.Abs(spot.X) > RoadClearance))
        {
            // One roll decides the kind: below 0.2 a standing prop, above 0.9 a large flat one,
            // otherwise a small one. A roll of 0.95 still gives a small prop if the look has no
            // large sprites, as in Meadow, or if the spot is within 3.6 of the road's middle,
            // where a wide sprite could reach the road.
            var roll = random.NextSingle();
            var isLarge = roll > 1 - LargeShare && look.Large.Length > 0 && MathF.Abs(spot.X) is > RoadClearance + 1 and < Reach - 2;
            var prop = Pick(look, roll < StandingShare ? look.Standing : isLarge ? look.Large : look.Small, random);
            // Pick returns a prop sorted among the figures, so flat ones are moved down to the
            // ground here.
            yield return At("Prop", spot, roll < StandingShare ? prop : OnGround(prop, GroundOrder.Flat));
        }
    }

    private static IEnumerable<SceneObject> Lamps(MapLook look)
    {
        // Flipped before use, so the first lamp stands at x = 2.08 and the next at -2.08. They run
        // from y = -28 to 28 in steps of 8, eight in all.
        var side = -1;
        for (var y = LampSpacing / 2 - Reach; y < Reach; y += LampSpacing)
        {
            side = -side;
            var pool = new SpriteRenderer("Figures/common/glow") { Stretch = new(7, 5), Color = Lamplight.Fade(0.3f), Additive = true };
            var halo = new SpriteRenderer("Figures/common/glow") { Stretch = new(2), Color = Color.White.Fade(0.6f), Additive = true };
            yield return At("Lamp", new(side * RoadClearance * 0.8f, y), Standing(look, "lamp"), OnGround(pool, GroundOrder.Lamplight))
                .WithChildren(At("Flame", look.Flame, halo));
        }
    }

    private static IEnumerable<SceneObject> Walls()
    {
        for (var side = 0; side < 4; side++)
        {
            // Covers x from 32 to 48 but y from -32 to 48, so it takes in just one corner. Turned
            // four times about the middle, the strips close the ring without overlapping, which
            // would darken the corners twice.
            var beyond = At("Beyond", new(Reach + Surround / 2, Surround / 2), Wash(new(Surround, 2 * Reach + Surround), Night.Fade(0.45f)));
            // Unlike the washes, the walls overlap: each runs from -40 to 40, which leaves no gap
            // at the corners.
            var wall = At("Wall", new(Reach + WallThickness / 2, 0), new BoxCollider(new(WallThickness, 2 * (Reach + WallThickness))));
            (wall.Tag, wall.Layer) = (BattleTags.Outzone, BattleLayers.Wall);
            var edge = new SceneObject("Edge").WithChildren(beyond, wall);
            edge.Transform.LocalRotation = side * 90;
            yield return edge;
        }
    }

    private static IEnumerable<SceneObject> Fence(MapLook look)
    {
        // Fence panels, two units apart, close the south and north edges; posts, one unit apart,
        // close the west and east.
        foreach (var side in (float[])[-Reach - 0.2f, Reach + 0.2f])
        {
            for (var along = 1 - Reach; along < Reach; along += 2)
            {
                yield return At("Fence", new(along, side), Standing(look, "fence"));
            }

            for (var along = -Reach - 0.25f; along < Reach; along++)
            {
                yield return At("Post", new(side, along), Standing(look, "post"));
            }
        }
    }

    private static IEnumerable<SceneObject> Woods(MapLook look, Random random)
    {
        // Trees to the south stand back by their height, so that no crown hides the field.
        var clearing = Rect.Between(new(-Reach - 1.5f, -Reach - 3.6f), new(Reach + 1.5f, Reach + 0.8f));
        // Scatter is lazy, so a spot's two draws come just before the draws for its tree, and a
        // rejected spot uses only those two. Listing the spots beforehand would give another wood.
        foreach (var spot in Scatter(random, Reach + Surround, spacing: 2.9f))
        {
            // The road stays open beyond the fence too, and trees end at 43.2 from the middle.
            if (!clearing.Contains(spot) && MathF.Abs(spot.X) is > RoadClearance and < Reach + Surround * 0.7f)
            {
                var tree = Pick(look, look.Outside, random);
                tree.Color = WoodsTint;
                yield return At("Tree", spot, tree);
            }
        }
    }

    /// <summary>One point somewhere in the middle part of each cell of a grid over a square.</summary>
    private static IEnumerable<Vector2> Scatter(Random random, float reach, float spacing)
    {
        // Rounded down, so the grid stays within the square: a reach of 32 with spacing 5.5 gives
        // 11 cells, 60.5 wide.
        var cells = (int)(2 * reach / spacing);
        for (var i = 0; i < cells * cells; i++)
        {
            // Keeping to the middle of the cell leaves points of neighbouring cells at least 0.44
            // of a cell apart.
            var inCell = new Vector2(random.Between(0.22f, 0.78f), random.Between(0.22f, 0.78f));
            // Half the cell count is subtracted to centre the grid. It must be a float division,
            // or an odd count such as 11 would shift the grid by half a cell.
            yield return (new Vector2(i % cells, i / cells) + inCell - new Vector2(cells / 2f)) * spacing;
        }
    }

    private static SpriteRenderer Pick(MapLook look, string[] names, Random random)
    {
        // A name repeated in the look's list is likelier: three of Meadow's six small sprites are
        // tufts, so half the picks are.
        var prop = Standing(look, names[random.Next(names.Length)]);
        prop.Stretch = new(random.Between(0.85f, 1.15f));
        return prop;
    }

    private static SpriteRenderer Standing(MapLook look, string name) => new($"{look.Art}/{name}") { SortingLayer = SortingLayer.Figures };

    private static Renderer Wash(Vector2 size, Color color) =>
        OnGround(new SpriteRenderer(Sprites.White) { Stretch = size, Color = color }, GroundOrder.Night);

    private static Renderer OnGround(Renderer renderer, GroundOrder order)
    {
        (renderer.SortingLayer, renderer.Order) = (SortingLayer.Ground, (int)order);
        return renderer;
    }

    private static SceneObject At(string name, Vector2 position, params ReadOnlySpan<Component> components) =>
        new(name, components) { Transform = { LocalPosition = position } };
}
