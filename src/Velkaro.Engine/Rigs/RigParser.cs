/*
 * Turns the text of a rig file, and of those it pulls in with "use", into one RigData. Parse hands
 * the first name to Include, which splits the text into words line by line; ReadLine matches each
 * line to a statement and changes the shared RigData, calling Include again for "use". Order
 * counts: apart from a bone's parent, a line can name only bones and animations that earlier lines
 * declared. The helpers throw FormatException, to which Include adds the file and line. Checks
 * that need the complete bone list wait until all is read.
 */
using System.Globalization;

namespace Velkaro.Engine;

/// <summary>Reads the rig format, which docs/art.md describes.</summary>
internal sealed class RigParser
{
    private const string NoParent = "-";

    private readonly RigData _rig;
    private readonly Func<string, string?> _read;
    private readonly HashSet<string> _files = [];
    /// <summary>
    /// Kept across files, so lines after a "use" continue the animation that was opened last, even
    /// if the used file opened it.
    /// </summary>
    private RigAnimation? _animation;

    private RigParser(RigData rig, Func<string, string?> read) => (_rig, _read) = (rig, read);

    /// <summary>Builds the rig of that name from the texts that <paramref name="read"/> gives for rig names.</summary>
    /// <exception cref="AssetException">A file is broken.</exception>
    public static RigData Parse(string name, Func<string, string?> read)
    {
        var rig = new RigData(name);
        new RigParser(rig, read).Include(name);
        // A bone may stand before its parent, so this waits for the last line. ChainOf just ends
        // at an unknown parent and would hide the mistake.
        if (rig.Bones.Find(bone => bone.Parent != null && !rig.Bones.Exists(other => other.Name == bone.Parent)) is { } orphan)
            throw new AssetException(name + Rigs.Extension, $"{orphan.Name} hangs on the unknown bone {orphan.Parent}");

        // Without a circle, a chain has at most as many links as there are bones. Two bones that
        // follow each other yield a third link, and the lazy ChainOf is stopped there instead of
        // running forever.
        if (rig.Bones.Find(bone => rig.ChainOf(bone).Skip(rig.Bones.Count).Any()) is { } knotted)
            throw new AssetException(name + Rigs.Extension, $"the parents of {knotted.Name} form a circle");

        // Rig.Load takes the first skin unasked, so the list must not stay empty.
        if (rig.Skins.Count == 0)
            rig.AddSkin("default", []);

        return rig;
    }

    private static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);

    private static float Positive(string word) =>
        Number(word) is > 0 and var number ? number : throw new FormatException($"{word} must be above 0");

    /// <summary>
    /// TryParse accepts numerals too; without the letter test "2" would pass as Turn.
    /// </summary>
    private static RigChannel Channel(string word) =>
        Enum.TryParse(word, ignoreCase: true, out RigChannel channel) && char.IsLetter(word[0])
            ? channel
            : throw new FormatException($"no channel {word}");

    /// <summary>Reads "time:value" keys; bare values are spread evenly over the animation.</summary>
    private static RigCurve Curve(string[] words)
    {
        // The values "0 10 0" land at 0, 0.5 and 1. A lone value lands at 0, where Math.Max avoids
        // a division by zero, and holds throughout.
        var keys = words.Select((word, index) => word.Split(':') is [var time, var value]
            ? new Vector2(Number(time), Number(value))
            : new Vector2((float)index / Math.Max(1, words.Length - 1), Number(word))).ToArray();
        // Equal times are refused as well, because RigCurve divides by the gap between neighbours.
        return keys.Zip(keys.Skip(1)).All(pair => pair.First.X < pair.Second.X)
            ? new RigCurve(keys)
            : throw new FormatException("key times must rise");
    }

    private void Include(string name)
    {
        // The name is entered before the file is read, so files that use each other end the
        // recursion.
        if (!_files.Add(name))
            return;

        // This throws outside the try below, so a missing used file is reported at the "use" line
        // that names it.
        var lines = (_read(name) ?? throw new FormatException($"there is no rig file {name}")).Split('\n');
        foreach (var (index, line) in lines.Index())
        {
            try
            {
                // Splitting at any white space also drops the carriage return of Windows line
                // ends.
                ReadLine(line.Split('#')[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
            }
            catch (FormatException error)
            {
                throw new AssetException($"{name}{Rigs.Extension}:{index + 1}", error.Message, error);
            }
        }
    }

    private void ReadLine(string[] words)
    {
        switch (words)
        {
            case []:
                break;
            case ["use", var name]:
                Include(name);
                break;
            case ["scale", var scale]:
                _rig.Scale = Positive(scale);
                break;
            case ["bounds", var left, var top, var right, var bottom]:
                // The file's y points down and the frame's up: "bounds -64 -128 64 0" spans y from
                // 0 to 128.
                _rig.Frame = Rect.Between(new(Number(left), -Number(bottom)), new(Number(right), -Number(top)));
                break;
            case ["skin", var name, .. var folders]:
                _rig.AddSkin(name, folders);
                break;
            case ["bone", var name, var parent, var x, var y, .. var options]:
                ReadBone(new RigBone(name, parent == NoParent ? null : parent, new(Number(x), Number(y))), options);
                break;
            case ["anim", var name, .. { Length: <= 1 } rest]:
                _animation = _rig.OpenAnimation(name);
                if (rest is [var seconds])
                    _animation.Duration = Positive(seconds);
                break;
            // Takes over the curves read so far, but neither duration nor events; later lines can
            // replace single curves.
            case ["like", var name] when _animation != null:
                var model = _rig.FindAnimation(name) ?? throw new FormatException($"no animation {name}");
                foreach (var (target, curve) in model.Curves)
                    _animation.Curves[target] = curve;
                break;
            case ["event", var at, var name] when _animation != null:
                _animation.Events.Add((Number(at), name));
                break;
            case [var bones, var channel, _, ..] when _animation != null:
                // The look-up only rejects unknown bones. Curves are keyed by name because later
                // "bone" lines can shift the indices.
                foreach (var bone in bones.Split(','))
                    _animation.Curves[(_rig.Bones[IndexOf(bone)].Name, Channel(channel))] = Curve(words[2..]);
                break;
            default:
                throw new FormatException($"cannot read \"{string.Join(' ', words)}\"");
        }
    }

    private void ReadBone(RigBone bone, string[] options)
    {
        // A bone declared again keeps its place in the drawing order but none of its old options.
        // It is removed first so that "behind" counts without it: with a, b, c, redeclaring a
        // behind c finds index 1 and gives b, a, c.
        var place = _rig.Bones.FindIndex(other => other.Name == bone.Name);
        if (place >= 0)
            _rig.Bones.RemoveAt(place);
        else
            place = _rig.Bones.Count;

        foreach (var option in options)
        {
            (bone, place) = option.Split('=') switch
            {
                ["hidden"] => (bone with { IsHidden = true }, place),
                ["art", var art] => (bone with { Art = art }, place),
                ["size", var size] => (bone with { Size = Number(size) }, place),
                ["behind", var other] => (bone, IndexOf(other)),
                _ => throw new FormatException($"unknown option {option}"),
            };
        }

        _rig.Bones.Insert(place, bone);
    }

    private int IndexOf(string name) =>
        _rig.Bones.FindIndex(bone => bone.Name == name) is >= 0 and var index
            ? index
            : throw new FormatException($"no bone {name}");
}
