/*
 * Loads the table files, the language sheet and the SVG banners once, in the constructor, and from
 * then on answers Find from those lists. StartUp.ListTables advertises the tables under TablePath,
 * the prefix that Find matches against.
 */
using System.Security.Cryptography;
using System.Text;

namespace Orvalis.Backend;

/// <summary>The downloads: tables, language sheet and banners. They are held in memory, so no address ever reaches the disk.</summary>
internal sealed class ServedFiles
{
    public const string TablePath = "/files/tables/";
    public const string BannerPath = "/files/notices/";

    private const string TableType = "text/plain; charset=utf-8";

    private readonly List<ServedFile> _tables;
    private readonly List<ServedFile> _banners;

    public ServedFiles(string contentFolder, Terms terms)
    {
        _tables = Load(Path.Combine(contentFolder, "tables"), "*.txt", TableType);
        // Added after the sorted files, so a lang.txt in the tables folder would be found first.
        _tables.Add(new ServedFile("lang.txt", TableType, Encoding.UTF8.GetBytes(terms.Sheet)));
        _banners = Load(Path.Combine(contentFolder, "art", "Notices"), "*.svg", "image/svg+xml");
    }

    public IReadOnlyList<ServedFile> Tables => _tables;

    /// <summary>
    /// The path must arrive unescaped: ListTables escapes names, but this compares plain ones.
    /// </summary>
    public ServedFile? Find(string path) =>
        _tables.Find(file => path == TablePath + file.Name) ?? _banners.Find(file => path == BannerPath + file.Name);

    /// <summary>
    /// A missing folder gives an empty list, not an error.
    /// </summary>
    private static List<ServedFile> Load(string folder, string pattern, string mediaType) =>
    [
        .. (Directory.Exists(folder) ? Directory.GetFiles(folder, pattern) : []).Order(StringComparer.Ordinal)
            .Select(path => new ServedFile(Path.GetFileName(path), mediaType, File.ReadAllBytes(path))),
    ];
}

/// <summary>One download.</summary>
internal sealed record ServedFile(string Name, string MediaType, byte[] Bytes)
{
    /// <summary>
    /// Hashed once at construction; a "with" copy given other Bytes would keep the old hash.
    /// </summary>
    public string Md5 { get; } = Convert.ToHexStringLower(MD5.HashData(Bytes));
}
