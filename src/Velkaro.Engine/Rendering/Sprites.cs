namespace Velkaro.Engine;

/// <summary>Every sprite of the game, by resource path. An atlas is a folder: the first part of its sprites' paths.</summary>
public static class Sprites
{
    private static readonly Dictionary<string, Sprite> ByPath = [];
    private static readonly HashSet<string> Folders = [];

    /// <summary>A plain white sprite for solid fills.</summary>
    public static Sprite White { get; set; } = new("White", Texture.White, new(0.5f, 0.5f, 0, 0), new(Sprite.PixelsPerUnit));

    /// <summary>All that are registered.</summary>
    public static IReadOnlyCollection<Sprite> All => ByPath.Values;

    /// <summary>The sprite at a path, or null.</summary>
    public static Sprite? Find(string path) => ByPath.GetValueOrDefault(path);

    /// <summary>The sprite at a path. A missing one is logged as an error and drawn as a white square.</summary>
    public static Sprite Get(string path)
    {
        if (Find(path) is { } sprite)
        {
            return sprite;
        }

        Log.Error($"There is no sprite '{path}'.");
        return White;
    }

    /// <summary>The frames of a flip-book: the sprites path_0, path_1 and so on.</summary>
    public static Sprite[] Frames(string path) =>
        [Get($"{path}_0"), .. Enumerable.InfiniteSequence(1, 1).Select(i => Find($"{path}_{i}")!).TakeWhile(frame => frame is not null)];

    /// <summary>Whether any sprite lies in the atlas of that name.</summary>
    public static bool HasAtlas(string name) => Folders.Contains(name);

    /// <summary>Registers a sprite, in place of any other at its path.</summary>
    public static void Register(Sprite sprite)
    {
        ByPath[sprite.Path] = sprite;
        Folders.Add(sprite.Path.Split('/')[0]);
    }
}
