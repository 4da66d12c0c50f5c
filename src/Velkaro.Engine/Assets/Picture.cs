using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Velkaro.Engine;

/// <summary>The source of one sprite: a self-contained SVG document and what its attributes ask for.</summary>
public sealed partial class Picture
{
    /// <summary>Texels for each art pixel, unless the picture says otherwise.</summary>
    public const float DefaultDensity = 2;

    internal static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private Picture(string name, string file, XElement root)
    {
        (Name, File, Root) = (name, file, root);
        var box = Numbers("viewBox", 4) ?? [0, 0, Length("width"), Length("height")];
        (Corner, Size) = (new(box[0], box[1]), new(box[2], box[3]));
        if (Size.X <= 0 || Size.Y <= 0)
            throw new FormatException($"{name} needs a viewBox");

        Pivot = Numbers("data-pivot", 2) is [var x, var y] ? new Vector2(x, y) - Corner : Size / 2;
        Border = Numbers("data-border", 4) is [var left, var top, var right, var bottom]
            ? new Insets(left, top, right, bottom)
            : default;
        Density = Numbers("data-density", 1)?[0] ?? DefaultDensity;
        Outline = Numbers("data-outline", 1)?[0] ?? 0;
        IsTile = (bool?)root.Attribute("data-tile") ?? false;
        IsTrimmed = (bool?)root.Attribute("data-trim") ?? false;
    }

    /// <summary>The sprite's path.</summary>
    public string Name { get; }

    /// <summary>The file that holds it.</summary>
    public string File { get; }

    /// <summary>The size of its frame in art pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>The pivot, in art pixels from the frame's top left corner.</summary>
    public Vector2 Pivot { get; }

    /// <summary>The nine-slice border in art pixels.</summary>
    public Insets Border { get; }

    /// <summary>Texels for each art pixel.</summary>
    public float Density { get; }

    /// <summary>The width of the line added around the whole silhouette.</summary>
    public float Outline { get; }

    /// <summary>Whether it repeats, and so needs a texture to itself.</summary>
    public bool IsTile { get; }

    /// <summary>Whether the empty part of the frame is cut away.</summary>
    public bool IsTrimmed { get; }

    internal Vector2 Corner { get; }

    internal XElement Root { get; }

    /// <summary>
    /// The pictures of a file. That is the file itself, named <paramref name="name"/>, or each nested svg element, named by
    /// its id: beside the file when the file's name starts with an underscore, otherwise below it.
    /// </summary>
    /// <exception cref="AssetException">The file is broken.</exception>
    public static IReadOnlyList<Picture> Parse(string name, string file, string text)
    {
        try
        {
            var root = XElement.Parse(text);
            foreach (var element in root.DescendantsAndSelf().Where(element => element.Name.Namespace == XNamespace.None))
                element.Name = Svg + element.Name.LocalName;

            var nested = root.Elements(Svg + "svg").Where(element => element.Attribute("id") != null).ToList();
            if (nested.Count == 0)
                return [new Picture(name, file, root)];

            var folder = name[..(name.LastIndexOf('/') + 1)];
            var prefix = name[folder.Length..].StartsWith('_') ? folder : name + "/";
            var shared = root.Elements(Svg + "defs").Elements().ToLookup(element => (string?)element.Attribute("id"));
            return [.. nested.Select(part => new Picture(prefix + part.Attribute("id")!.Value, file, Detach(part, shared)))];
        }
        catch (Exception error) when (error is System.Xml.XmlException or FormatException)
        {
            throw new AssetException(file, error.Message, error);
        }
    }

    /// <summary>Copies a nested picture with only the definitions it uses, so that editing another does not rebake it.</summary>
    private static XElement Detach(XElement part, ILookup<string?, XElement> shared)
    {
        var copy = new XElement(part);
        // The outer element's attributes are the defaults of all its pictures.
        copy.Add(part.Parent!.Attributes().Where(attribute => part.Attribute(attribute.Name) == null));
        copy.SetAttributeValue("id", null);

        var defs = new XElement(Svg + "defs", shared[null].Select(element => new XElement(element)));
        var seen = new HashSet<string>();
        var pending = new Queue<XElement>([part, .. shared[null]]);
        while (pending.TryDequeue(out var element))
        {
            var values = element.DescendantsAndSelf().Attributes().Select(attribute => attribute.Value);
            foreach (var value in values.Where(value => value.Contains('#')))
            {
                if (Reference().Match(value).Groups[1].Value is var id && shared[id].FirstOrDefault() is { } used && seen.Add(id))
                {
                    defs.Add(new XElement(used));
                    pending.Enqueue(used);
                }
            }
        }

        copy.AddFirst(defs);
        return copy;
    }

    private float Length(string attribute) =>
        float.Parse(Root.Attribute(attribute)?.Value.Replace("px", "") ?? "0", CultureInfo.InvariantCulture);

    private float[]? Numbers(string attribute, int count)
    {
        var words = Root.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        if (words != null && words.Length != count)
            throw new FormatException($"{attribute} of {Name} takes {count} number(s)");

        return words?.Select(word => float.Parse(word, CultureInfo.InvariantCulture)).ToArray();
    }

    [GeneratedRegex(@"#([\w.-]+)")]
    private static partial Regex Reference();
}
