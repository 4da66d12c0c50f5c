namespace Velkaro.Engine;

/// <summary>What a rig file describes: bones, skins and animations, shared by every <see cref="Rig"/> that shows it.</summary>
public sealed class RigData
{
    private readonly List<RigSkin> _skins = [];
    private readonly Dictionary<string, RigAnimation> _animations = [];

    internal RigData(string name) => Name = name;

    /// <summary>The file's path in the rig folder, without its extension.</summary>
    public string Name { get; }

    /// <summary>The skins; the first is the default.</summary>
    public IReadOnlyList<RigSkin> Skins => _skins;

    /// <summary>The animations.</summary>
    public IReadOnlyCollection<RigAnimation> Animations => _animations.Values;

    /// <summary>The box that the figure fills at rest, in art pixels from its origin, y up.</summary>
    public Rect Bounds => Rect.Between(Frame.Min * Scale, Frame.Max * Scale);

    /// <summary>From the back to the front.</summary>
    internal List<RigBone> Bones { get; } = [];

    internal Rect Frame { get; set; } = new(-64, 0, 128, 128);

    internal float Scale { get; set; } = 1;

    /// <summary>The farthest that the bounds lie from the origin, along either axis.</summary>
    internal float Reach =>
        field > 0 ? field : field = MathF.Max(-MathF.Min(Bounds.X, Bounds.Y), MathF.Max(Bounds.Max.X, Bounds.Max.Y));

    /// <summary>The pose in which every part lies where it was drawn.</summary>
    internal RigAnimation Rest => field ??= new(this, "");

    /// <summary>The skin of that name, or null.</summary>
    public RigSkin? FindSkin(string name)
    {
        foreach (var skin in _skins)
        {
            if (skin.Name == name)
                return skin;
        }

        return null;
    }

    /// <summary>The animation of that name, or null.</summary>
    public RigAnimation? FindAnimation(string name) => _animations.GetValueOrDefault(name);

    internal void AddSkin(string name, string[] folders) => _skins.Add(new(this, name, folders));

    internal RigAnimation OpenAnimation(string name) => _animations[name] = FindAnimation(name) ?? new(this, name);

    /// <summary>The bone, its parent, and so on up to the root.</summary>
    internal IEnumerable<RigBone> ChainOf(RigBone bone)
    {
        for (var link = bone; link != null; link = Bones.Find(other => other.Name == link.Parent))
            yield return link;
    }
}
