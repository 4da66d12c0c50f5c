using System.Collections.Concurrent;
using SkiaSharp;

namespace Velkaro.Engine;

/// <summary>The SVG files of an art folder, on their way to becoming <see cref="Sprites"/>.</summary>
public sealed class ArtLibrary
{
    /// <summary>
    /// Each of its lines lists top folders, or starts of sprite names, whose sprites are drawn together and so should share a page.
    /// </summary>
    private const string PagesFile = "pages.txt";

    /// <summary>A picture with more texels than this, or a longer side, gets a texture that is loaded only when shown.</summary>
    private const int LargestPackedArea = 720 * 720;
    private const int LongestPackedSide = 1400;

    private readonly ConcurrentBag<string> _errors = [];
    private readonly Lazy<Dictionary<Picture, BakeJob>> _jobs;
    private readonly List<string[]> _pageFolders;

    private ArtLibrary(string folder)
    {
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories) : [];
        var found = files.Order(StringComparer.Ordinal).AsParallel().AsOrdered().SelectMany(path => Read(folder, path)).ToList();
        foreach (var twins in found.GroupBy(picture => picture.Name).Where(group => group.Count() > 1))
            _errors.Add($"{string.Join(", ", twins.Select(picture => picture.File))}: {twins.Key} is drawn more than once");

        Pictures = [.. found.DistinctBy(picture => picture.Name)];
        var pages = Path.Join(folder, PagesFile);
        var lines = File.Exists(pages) ? File.ReadAllLines(pages) : [];
        _pageFolders = [.. lines.Select(line => line.Split('#')[0]).Where(line => line != "").Select(line => line.Split(' '))];
        _jobs = new(MakeJobs);
    }

    /// <summary>Every picture that could be read.</summary>
    public IReadOnlyList<Picture> Pictures { get; }

    /// <summary>What a <see cref="Bakery"/> should bake before <see cref="Register"/>.</summary>
    public IEnumerable<BakeJob> Jobs => _jobs.Value.Values;

    /// <summary>One line for each broken file found so far.</summary>
    public IReadOnlyList<string> Errors => [.. _errors.Order()];

    /// <summary>Reads the folder; any thread may call it.</summary>
    public static ArtLibrary Scan(string folder) => new(folder);

    /// <summary>
    /// Registers every picture as a sprite and logs the <see cref="Errors"/>. Without a bakery the sprites have their sizes
    /// but no pixels, which is all that a run without a window needs.
    /// </summary>
    public void Register(Bakery? bakery)
    {
        var cells = bakery is null
            ? Pictures.Select(picture => new Cell(picture, SKRectI.Create(Rasterizer.FrameOf(picture)), null))
            : _jobs.Value.AsParallel().AsOrdered().Select(pair => Measure(pair.Key, pair.Value, bakery)).OfType<Cell>();
        foreach (var group in cells.ToList().GroupBy(PageGroupOf))
        {
            if (group.Key is null)
                RegisterAlone(group);
            else if (bakery is null)
                RegisterBlank(group);
            else
                RegisterPacked(group.Key.Value, group);
        }

        foreach (var error in Errors)
            Log.Error(error);
    }

    private static void RegisterAlone(IEnumerable<Cell> cells)
    {
        foreach (var cell in cells)
        {
            var texture = cell.Load is { } load
                ? new Texture(cell.Picture.Name, cell.Area.Width, cell.Area.Height, () => load().Pixels.ToArray())
                : Blank();
            Sprites.Register(cell.ToSprite(texture, new(0, 0, 1, 1)));
        }
    }

    private static void RegisterBlank(IEnumerable<Cell> cells)
    {
        var texture = Blank();
        foreach (var cell in cells)
            Sprites.Register(cell.ToSprite(texture, new(0, 0, 1, 1)));
    }

    private static void RegisterPacked(int group, IEnumerable<Cell> cells)
    {
        var waiting = cells.OrderByDescending(cell => cell.Area.Height).ToList();
        for (var number = 0; waiting.Count > 0; number++)
        {
            var page = new AtlasPage();
            // Solid fills among the first group's sprites then cost no draw call of their own.
            var white = (group, number) == (0, 0) ? page.Add(new(1, 1), () => new(default, Texture.White.LoadPixels())) : null;
            var placed = waiting.Select(cell => (Cell: cell, Place: page.Add(cell.Area.Size, cell.Load!))).ToList();
            var texture = new Texture($"Atlas {group}.{number}", page.Width, page.Height, page.Compose);
            foreach (var (cell, place) in placed.Where(pair => pair.Place != null))
                Sprites.Register(cell.ToSprite(texture, page.UvOf(place!.Value)));

            if (white is { } texel)
                Sprites.White = new(Sprites.White.Path, texture, page.UvOf(texel), Sprites.White.Size);

            waiting = [.. placed.Where(pair => pair.Place is null).Select(pair => pair.Cell)];
        }
    }

    private static Texture Blank() => new("Blank", 1, 1, () => new byte[4]);

    private IReadOnlyList<Picture> Read(string folder, string path)
    {
        var file = Path.GetRelativePath(folder, path).Replace('\\', '/');
        return Attempt(() => Picture.Parse(Path.ChangeExtension(file, null), file, File.ReadAllText(path))) ?? [];
    }

    private Dictionary<Picture, BakeJob> MakeJobs()
    {
        var linker = new PictureLinker(Pictures);
        return Pictures.AsParallel().AsOrdered()
            .Select(picture => (picture, job: Attempt(() => Rasterizer.JobFor(picture, linker.Link(picture)))))
            .Where(pair => pair.job != null)
            .AsSequential()
            .ToDictionary(pair => pair.picture, pair => pair.job!);
    }

    private Cell? Measure(Picture picture, BakeJob job, Bakery bakery)
    {
        Raster Load() => Raster.FromBytes(bakery.Read(job));

        // Only a trimmed picture has to be opened for its size. One that is not cached may be broken, which must show now.
        return picture.IsTrimmed || !bakery.Holds(job)
            ? Attempt(() => new Cell(picture, Load().Area, Load))
            : new Cell(picture, SKRectI.Create(Rasterizer.FrameOf(picture)), Load);
    }

    private int? PageGroupOf(Cell cell)
    {
        var (width, height) = (cell.Area.Width, cell.Area.Height);
        var isLarge = width * height > LargestPackedArea || Math.Max(width, height) > LongestPackedSide;
        // Until it is baked, a trimmed picture is known only by its frame, which is far larger than it.
        var isSizeKnown = !cell.Picture.IsTrimmed || cell.Load != null;
        if (cell.Picture.IsTile || (isLarge && isSizeKnown))
            return null;

        var name = cell.Picture.Name;
        var folder = name.Split('/')[0];
        return _pageFolders.TakeWhile(entries => !entries.Any(entry => entry == folder || IsPrefixOf(entry, name))).Count();
    }

    // An entry with a slash names the start of sprite names, such as a kind of picture within a folder.
    private static bool IsPrefixOf(string entry, string name) => entry.Contains('/') && name.StartsWith(entry, StringComparison.Ordinal);

    private T? Attempt<T>(Func<T> work)
        where T : class
    {
        try
        {
            return work();
        }
        catch (AssetException error)
        {
            _errors.Add(error.Message);
            return null;
        }
    }

    /// <summary>A picture, the texels of its frame that are kept, and the way to its pixels if it has any.</summary>
    private sealed record Cell(Picture Picture, SKRectI Area, Func<Raster>? Load)
    {
        public Sprite ToSprite(Texture texture, Rect uv)
        {
            var frame = Rasterizer.FrameOf(Picture);
            var texels = new Vector2(frame.Width, frame.Height);
            return new(Picture.Name, texture, uv, new Vector2(Area.Width, Area.Height) * Picture.Size / texels)
            {
                Pivot = Picture.Pivot - (new Vector2(Area.Left, Area.Top) * Picture.Size / texels),
                Border = Picture.Border,
            };
        }
    }
}
