namespace Velkaro.Engine;

/// <summary>The recipes (*.sound) and scores (*.score) of a folder, as clips and as work for the <see cref="Bakery"/>.</summary>
public sealed class SoundLibrary
{
    // Raise when a change to the synthesiser should replace what players have cached.
    private const int SynthVersion = 2;
    private const string InstrumentsFile = "instruments.txt";
    private const string AliasesFile = "aliases.txt";

    private readonly Dictionary<string, (BakeJob Job, Lazy<AudioClip?> Clip)> _entries = [];
    private Bakery? _bakery;

    private SoundLibrary()
    {
    }

    /// <summary>The resource path of every clip.</summary>
    public IEnumerable<string> Paths => _entries.Keys;

    /// <summary>One job for each clip, music first since it takes longest.</summary>
    public IEnumerable<BakeJob> Jobs => _entries.Values.Select(entry => entry.Job).Distinct();

    /// <summary>Reads the sources in a folder. They are parsed only when needed, so a broken one fails alone.</summary>
    public static SoundLibrary Scan(string folder)
    {
        var library = new SoundLibrary();
        var instrumentsPath = Path.Combine(folder, InstrumentsFile);
        var instrumentsText = ReadOrEmpty(instrumentsPath);
        var instruments = new Lazy<Dictionary<string, Layer[]>>(
            () => Instruments.Parse(new SoundText(instrumentsPath, instrumentsText)));
        AddAll("*.score", text => ScoreParser.Parse(text, instruments.Value));
        AddAll("*.sound", text => new Recipe(text, instruments.Value));
        library.AddAliases(Path.Combine(folder, AliasesFile));
        return library;

        void AddAll(string pattern, Func<SoundText, ISoundSource> parse)
        {
            foreach (var file in Directory.Exists(folder) ? Directory.GetFiles(folder, pattern, SearchOption.AllDirectories) : [])
            {
                var text = File.ReadAllText(file);
                var path = Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/');
                var source = new Lazy<ISoundSource>(() => parse(new SoundText(file, text)));
                var inputs = $"{pattern} {SynthVersion}\n{instrumentsText}\n{text}";
                var job = new BakeJob(file, inputs, () => source.Value.Render().ToPcm());
                library._entries[path] = (job, new Lazy<AudioClip?>(() => library.MakeClip(path, source, job)));
            }
        }
    }

    /// <summary>Makes this the game's library, reading samples from the bakery's cache when one is given.</summary>
    public void Register(Bakery? cache)
    {
        _bakery = cache;
        Audio.Library = this;
    }

    /// <summary>The clip at a resource path, or null when it is absent or broken; a broken one is logged once.</summary>
    public AudioClip? Find(string path) => _entries.TryGetValue(path, out var entry) ? entry.Clip.Value : null;

    private static string ReadOrEmpty(string file) => File.Exists(file) ? File.ReadAllText(file) : "";

    private void AddAliases(string file)
    {
        try
        {
            new SoundText(file, ReadOrEmpty(file)).ForEachLine(words =>
            {
                if (words is not [var alias, var path] || !_entries.TryGetValue(path, out var entry) || !_entries.TryAdd(alias, entry))
                {
                    throw new FormatException("expected a free name, then the path of a clip");
                }
            });
        }
        catch (AssetException error)
        {
            Log.Error(error.Message);
        }
    }

    private AudioClip? MakeClip(string path, Lazy<ISoundSource> source, BakeJob job)
    {
        try
        {
            return new AudioClip(path, source.Value.Frames, () => _bakery?.Read(job) ?? job.Make());
        }
        catch (AssetException error)
        {
            Log.Error(error.Message);
            return null;
        }
    }
}
