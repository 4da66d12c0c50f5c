using System.Collections.Concurrent;
using System.IO.Compression;

namespace Velkaro.Engine;

/// <summary>Bakes assets in parallel and keeps each result in a folder, under the hash of its source. Thread-safe.</summary>
public sealed class Bakery(string folder)
{
    private const string Extension = ".baked";

    private int _total;
    private int _done;

    /// <summary>How far <see cref="BakeAll"/> has come, from 0 to 1.</summary>
    public float Progress => _total == 0 ? 0 : (float)_done / _total;

    /// <summary>Bakes the jobs that the cache lacks, and drops what it holds for any other source.</summary>
    /// <returns>One line for each broken asset; the others are baked all the same.</returns>
    public IReadOnlyList<string> BakeAll(IEnumerable<BakeJob> jobs)
    {
        var missing = jobs.DistinctBy(job => job.Key).ToDictionary(PathOf);
        try
        {
            foreach (var path in Directory.CreateDirectory(folder).GetFiles("*" + Extension).Select(file => file.FullName))
            {
                if (!missing.Remove(path))
                    File.Delete(path);
            }
        }
        catch (IOException)
        {
            // Without a folder, as on a full disk, every asset is baked again whenever it is read.
        }

        (_done, _total) = (1, missing.Count + 1);
        var errors = new ConcurrentBag<string>();
        // One at a time, since a piece of music takes a thousand times as long as an icon.
        var queue = Partitioner.Create(missing.Values, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(queue, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, job =>
        {
            try
            {
                Bake(job);
            }
            catch (AssetException error)
            {
                errors.Add(error.Message);
            }

            Interlocked.Increment(ref _done);
        });
        return [.. errors.Order()];
    }

    /// <summary>Whether the cache has a result for the job.</summary>
    public bool Holds(BakeJob job) => File.Exists(PathOf(job));

    /// <summary>The job's result: from the cache, or baked now when that copy is missing or damaged.</summary>
    /// <exception cref="AssetException">The source is broken.</exception>
    public byte[] Read(BakeJob job)
    {
        try
        {
            using var file = new BinaryReader(File.OpenRead(PathOf(job)));
            var length = file.ReadInt32();
            if (length == ~file.ReadInt32())
            {
                var bytes = GC.AllocateUninitializedArray<byte>(length);
                using var packed = new ZLibStream(file.BaseStream, CompressionMode.Decompress);
                packed.ReadExactly(bytes);
                // Reading on to the end is what verifies the checksum.
                if (packed.ReadByte() < 0)
                    return bytes;
            }
        }
        catch (Exception error) when (Storage.IsFileError(error) || error is InvalidDataException)
        {
            // Baked again below.
        }

        return Bake(job);
    }

    private byte[] Bake(BakeJob job)
    {
        var bytes = job.Make();
        var temporary = Path.Combine(folder, Guid.NewGuid().ToString("N") + Extension);
        try
        {
            using (var file = new BinaryWriter(File.Create(temporary)))
            {
                file.Write(bytes.Length);
                file.Write(~bytes.Length);
                using var packed = new ZLibStream(file.BaseStream, CompressionLevel.Fastest, leaveOpen: true);
                packed.Write(bytes);
            }

            File.Move(temporary, PathOf(job), overwrite: true);
        }
        catch (IOException)
        {
            // A full disk costs only time: the asset is baked again whenever it is read.
            Forget(temporary);
        }

        return bytes;
    }

    private static void Forget(string temporary)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception error) when (Storage.IsFileError(error))
        {
            // The next bake of all drops whatever it does not know.
        }
    }

    private string PathOf(BakeJob job) => Path.GetFullPath(Path.Combine(folder, job.Key + Extension));
}
