namespace Velkaro.Engine;

/// <summary>A set of pictures for a rig's bones: for each bone, the sprite of its name in the first folder that has one.</summary>
public sealed class RigSkin
{
    private readonly RigData _rig;

    internal RigSkin(RigData rig, string name, string[] folders) => (_rig, Name, Folders) = (rig, name, folders);

    /// <summary>The name it is chosen by.</summary>
    public string Name { get; }

    /// <summary>The sprite folders that it draws on.</summary>
    public IReadOnlyList<string> Folders { get; }

    /// <summary>Its sprites, from the back to the front.</summary>
    public IEnumerable<Sprite> Sprites => Parts.Select(part => part.Sprite);

    internal Part[] Parts => field ??= [.. FindParts()];

    private IEnumerable<Part> FindParts()
    {
        foreach (var (index, bone) in _rig.Bones.Index())
        {
            var part = bone.Art ?? bone.Name;
            var sprite = bone.Art is ['/', .. var path]
                ? Engine.Sprites.Get(path)
                : Folders.Select(folder => Engine.Sprites.Find($"{folder}/{part}")).OfType<Sprite>().FirstOrDefault();
            if (sprite is null)
                continue;

            var anchor = bone.Art is null ? Vector2.Zero : bone.Joint with { Y = -bone.Joint.Y };
            var corner = anchor + (new Vector2(-sprite.Pivot.X, sprite.Pivot.Y - sprite.Size.Y) * bone.Size);
            yield return new(index, sprite, Rect.Between(corner, corner + (sprite.Size * bone.Size)));
        }
    }

    /// <summary>A bone's sprite and the area it covers at rest (art pixels, y up).</summary>
    internal readonly record struct Part(int Bone, Sprite Sprite, Rect Area);
}
