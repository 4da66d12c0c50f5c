namespace Velkaro;

/// <summary>What sets one map apart. Its sprites lie in Maps/NAME; its ground and road are Maps/NAME_ground and Maps/NAME_road.</summary>
/// <param name="Name">The template's name.</param>
/// <param name="Shade">The colour of the ground's darker patches.</param>
/// <param name="Light">The colour of its lighter ones.</param>
/// <param name="Flame">Where its lamp burns, from the lamp's foot.</param>
/// <param name="Large">Sprites that lie flat and are a few paces wide.</param>
/// <param name="Small">Sprites that lie flat and are everywhere.</param>
/// <param name="Standing">Sprites that figures pass behind.</param>
/// <param name="Outside">The tall sprites beyond the fence.</param>
internal sealed record MapLook(
    string Name, string Shade, string Light, Vector2 Flame, string[] Large, string[] Small, string[] Standing, string[] Outside)
{
    public static IReadOnlyList<MapLook> All { get; } =
    [
        new("Meadow", "#2c4a4a30", "#8aa85e1c", new(0, 1.7f),
            Large: [], Small: ["tuft", "tuft", "tuft", "daisies", "violets", "pebbles"],
            Standing: ["bush", "bush", "stump", "haystack"], Outside: ["tree", "tree", "poplar"]),
        new("Marsh", "#1f384838", "#5c8c6424", new(0.34f, 1.65f),
            Large: ["pool", "puddle", "puddle"], Small: ["sedge", "sedge", "sedge", "toadstools"],
            Standing: ["reeds", "reeds", "log", "boulder"], Outside: ["willow", "willow", "snag"]),
        new("Frost", "#50508c28", "#b4bce020", new(0, 1.3f),
            Large: ["ice", "drift", "drift"], Small: ["twigs", "twigs", "pebbles", "drift"],
            Standing: ["sapling", "sapling", "cairn", "crystals"], Outside: ["pine", "pine", "pine", "crag"]),
        new("Keep", "#281c4428", "#4a607020", new(0, 1.4f),
            Large: ["slab"], Small: ["crack", "weeds", "weeds", "rubble"],
            Standing: ["candles", "candles", "column", "banner"], Outside: ["yew", "yew", "graves", "graves", "crypt"]),
    ];

    /// <summary>The start of its sprites' paths.</summary>
    public string Art { get; } = $"Maps/{Name.ToLowerInvariant()}";
}
