namespace Velkaro;

/// <summary>The kinds of asset that <see cref="ResourceManager"/> caches.</summary>
public enum AssetType
{
    SkeletonData,
    Prefab,
    Sprite,
}

/// <summary>The sprite atlases; each name is also a folder of content/art.</summary>
public enum AtlasType
{
    UIAtlas,
    InGameIcon,
}

/// <summary>Finds the templates, sprites and rigs that tables and code name by path, and logs the ones that are missing.</summary>
public static class ResourceManager
{
    private static readonly Dictionary<(AssetType Type, string Path), object> m_cachedAsset = [];

    public static IReadOnlyDictionary<(AssetType Type, string Path), object> cachedAsset => m_cachedAsset;

    public static T? LoadAsset<T>(AssetType assetType, string path, bool caching = true) where T : class
    {
        path = path.Replace('\\', '/');
        object? asset = m_cachedAsset.GetValueOrDefault((assetType, path)) ?? Load(assetType, path);
        if (caching && asset is not null)
        {
            m_cachedAsset[(assetType, path)] = asset;
        }

        return (T?)asset;
    }

    /// <summary>Builds the template at a path under <paramref name="uiparent"/>.</summary>
    public static SceneObject? CreateUIAsset(Transform? uiparent, string path, bool worldposStays = false, bool caching = true)
    {
        if (LoadAsset<Template>(AssetType.Prefab, path, caching) is not { } template)
        {
            Log.Error("Load Fail " + path);
            return null;
        }

        SceneObject copy = template.Build();
        if (worldposStays && uiparent is not null)
        {
            copy.Transform.LocalPosition = uiparent.WorldToLocal(copy.Transform.LocalPosition);
        }

        return copy.Place(uiparent);
    }

    public static Template? LoadPrefab(string prefabName) => Templates.Find(prefabName);

    /// <summary>The rig of a model, as a table's "model" column names it.</summary>
    public static RigData? LoadSkeletonData(string folder) => Rigs.Find(folder);

    public static Sprite? LoadSprite(string? spriteName, AtlasType atlastype)
    {
        string atlas = EnumHelper.FastToString(atlastype);
        if (!Sprites.HasAtlas(atlas))
        {
            Log.Warning("Atlas load Error = " + atlas);
            return null;
        }

        return WarnIfMissing(Sprites.Find($"{atlas}/{spriteName}"), spriteName);
    }

    public static Sprite? LoadTextureSprite(string spritePath) => WarnIfMissing(Sprites.Find(spritePath), spritePath);

    private static Sprite? WarnIfMissing(Sprite? sprite, string? name)
    {
        if (sprite is null)
        {
            Log.Warning("Sprite load Error = " + name);
        }

        return sprite;
    }

    private static object? Load(AssetType assetType, string path)
    {
        object? asset = assetType switch
        {
            AssetType.Prefab => Templates.Find(path),
            AssetType.Sprite => Sprites.Find(path),
            _ => Rigs.Find(path),
        };
        if (asset is null)
        {
            Log.Error("Load Error path = " + path);
        }

        return asset;
    }
}
