/*
 * Expands links between pictures into plain SVG groups. Link works on a copy of the document and
 * swaps each use whose href starts with a slash for a group. It calls itself on the targets first,
 * so their own links are resolved before AsGroup fits the copies into their new surroundings.
 */
using System.Xml.Linq;

namespace Velkaro.Engine;

/// <summary>Lets a picture draw others: <c>&lt;use href="/Figures/wick/head"/&gt;</c>, or every picture of a file.</summary>
internal sealed class PictureLinker(IReadOnlyList<Picture> pictures)
{
    /// <summary>
    /// Depth stands in for detecting circles: documents at depths 0 to 7 may link on, and one at
    /// depth 8 that still links is refused.
    /// </summary>
    private const int DeepestNesting = 8;

    private static readonly HashSet<string> FrameAttributes = ["viewBox", "width", "height", "x", "y", "id"];

    private readonly ILookup<string, Picture> _byName = pictures.ToLookup(picture => picture.Name);
    private readonly ILookup<string, Picture> _byFile = pictures.ToLookup(picture => Path.ChangeExtension(picture.File, null));

    /// <summary>The picture's document with copies of the pictures that it links to.</summary>
    /// <exception cref="AssetException">A link leads nowhere, or round in a circle.</exception>
    public XElement Link(Picture picture, int depth = 0)
    {
        var root = new XElement(picture.Root);
        var copies = 0;
        // The list is taken first because the loop replaces elements of the tree it walks.
        foreach (var use in root.Descendants(Picture.Svg + "use").ToList())
        {
            if (use.Attribute("href")?.Value is not ['/', .. var name])
                continue;

            // A picture's name wins over a file's path, which is matched without its extension and
            // brings in all the pictures of that file.
            var targets = _byName.Contains(name) ? _byName[name] : _byFile[name];
            if (!targets.Any() || depth == DeepestNesting)
                throw new AssetException(picture.File, targets.Any() ? $"{name} contains itself" : $"there is no picture {name}");

            var group = new XElement(use) { Name = Picture.Svg + "g" };
            var offset = $"translate({use.Attribute("x")?.Value ?? "0"} {use.Attribute("y")?.Value ?? "0"})";
            // The rightmost transform applies first, so a link with x="5" and scale(2) moves its
            // copy by 10.
            group.SetAttributeValue("transform", $"{use.Attribute("transform")?.Value} {offset}".Trim());
            group.Attributes().Where(attribute => attribute.Name.LocalName is "href" or "x" or "y").Remove();
            foreach (var target in targets)
                group.Add(AsGroup(Link(target, depth + 1), $"link{depth}-{copies++}-", use));

            use.ReplaceWith(group);
        }

        return root;
    }

    private static XElement AsGroup(XElement root, string idPrefix, XElement use)
    {
        root.Name = Picture.Svg + "g";
        // An attribute on the copy would override the one inherited from the link's group, so
        // those that the link sets are dropped. Transform stays, since the two combine.
        root.Attributes()
            .Where(attribute => FrameAttributes.Contains(attribute.Name.LocalName) || attribute.IsNamespaceDeclaration
                || (attribute.Name != "transform" && use.Attribute(attribute.Name) != null))
            .Remove();
        // The copy must not pick up the line and the shading of the picture around it.
        foreach (var (name, plain) in ((string, string)[])[("stroke", "none"), ("data-cel", "0")])
        {
            if (root.Attribute(name) is null && use.Attribute(name) is null)
                root.SetAttributeValue(name, plain);
        }

        // Copies of one picture would otherwise share ids. References change along with them, and
        // nesting adds a prefix at each level, as in link0-0-link1-0-head.
        foreach (var attribute in root.DescendantsAndSelf().Attributes())
        {
            attribute.Value = attribute.Name.LocalName switch
            {
                "id" => idPrefix + attribute.Value,
                "href" => attribute.Value.Replace("#", "#" + idPrefix),
                _ => attribute.Value.Replace("url(#", "url(#" + idPrefix),
            };
        }

        return root;
    }
}
