using System.Text.RegularExpressions;
using SkiaSharp;

namespace Orvalis.Tests.ContentCheck;

/// <summary>The shipped pictures and rigs, against themselves and against what the code asks for.</summary>
public class ArtContentTests
{
    /// <summary>The skins and animations that the code chooses while it runs, where no search of the source finds them.</summary>
    private static readonly (string Rig, string Skins, string Animations)[] Chosen =
    [
        ("Hero", "", "idle walk die attack touch"),
        ("Merchant", "0 1", "idle"),
        ("Cat", "", "idle"),
        ("CatBox", "", "start loop_1 loop_2 loop_3 open_1 open_2 open_3 idle_1 idle_2 idle_3"),
        ("GachaDoor", "", "idle open"),
        ("GachaFrog", "", "idle open"),
        ("Result", "1_result 3_victory", "start idle"),
        ("BossAlarm", "", "animation"),
        ("Revive", "", "animation"),
        ("Upgrade", "", "animation"),
        ("GradeEffect", "", "basic rare grade_5 grade_6 grade_7"),
        ("LabBox", "box_basic box_rare", "idle_lock idle end"),
        ("LabFrame", "", "lab_bottom_on"),
        ("AdReward", "bluedia reddia greendia", "idle"),
        ("ThreeDays", "", "3day_1 3day_2 3day_3"),
        ("DeadKingOffer", "1 2 3 4 5 6 7", "1 2 3 4 5 6 7"),
    ];

    [Fact]
    public void EveryPictureBakesWholeAndTheWorldFitsOnePage() => Isolated.Run(() =>
    {
        using var cache = new ScratchFolder();
        var (art, bakery) = (ArtLibrary.Scan(Content.PathOf("art")), new Bakery(cache.Path));
        AssertNone([.. bakery.BakeAll(art.Jobs), .. art.Errors]);
        art.Register(bakery);

        foreach (var (picture, job) in art.Pictures.Zip(art.Jobs))
        {
            var (area, pixels) = Raster.FromBytes(bakery.Read(job));
            var isInFrame = SKRectI.Create(Rasterizer.FrameOf(picture)).Contains(area);
            Assert.True(pixels.Span.ContainsAnyExcept((byte)0), $"{picture.Name} is empty.");
            Assert.True(isInFrame || !picture.Name.StartsWith("Figures/"), $"{picture.Name} is cut off by its viewBox.");
        }

        Assert.DoesNotContain(Sprites.All, sprite => sprite.Texture.Name == "Atlas 0.1");
    });

    [Fact]
    public void EveryRigHasItsPartsAndWhatTheCodeChoosesFrom() => WithArt(faults =>
    {
        foreach (var rig in Rigs.Names.Select(Rigs.Get).OfType<RigData>())
        {
            faults.AddRange(
                from skin in rig.Skins
                let parts = skin.Sprites.ToList()
                from folder in skin.Folders
                where !parts.Exists(part => part.Path.StartsWith(folder + "/"))
                select $"{rig.Name}: the skin {skin.Name} finds no part in {folder}");
        }

        // A rig logs each name that it lacks.
        foreach (var (name, skins, animations) in Chosen)
        {
            var rig = new Rig(name);
            Array.ForEach(skins.Split(' ', StringSplitOptions.RemoveEmptyEntries), rig.SetSkin);
            Array.ForEach(animations.Split(' '), animation => rig.Play(animation));
        }
    });

    [Fact]
    public void EverySpriteAndRigThatTheSourceSpellsOutExists() => WithArt(faults =>
    {
        OrvalisGame.Install();
        var paths = Sprites.All.Select(sprite => sprite.Path).ToList();
        var folders = string.Join('|', paths.Select(path => path.Split('/')[0]).Distinct());
        foreach (var file in Directory.GetFiles(Content.PathOf("../src"), "*.cs", SearchOption.AllDirectories))
        {
            var source = File.ReadAllText(file);
            // A text may name a flip-book by its frames' path, or the start of a path that the code completes.
            // Templates have paths too.
            faults.AddRange(Regex.Matches(source, $"\"((?:{folders})/[\\w/]+)\"")
                .Select(match => match.Groups[1].Value)
                .Where(named => !paths.Exists(path => Names(named, path)) && Templates.Find(named) is null)
                .Select(named => $"{Path.GetFileName(file)}: there is no sprite {named}"));
            foreach (Match match in Regex.Matches(source, """(?:Ui\.Rig|RigRenderer|RigGraphic|Rigs\.Get)\("(\w+)"[,)]"""))
                Rigs.Get(match.Groups[1].Value);
        }
    });

    // Only a text that ends a word, such as "UIAtlas/skill_", stands for every path that it starts.
    private static bool Names(string named, string path) =>
        path == named || path == named + "_0" || (named[^1] is '_' or '/' && path.StartsWith(named));

    private static void WithArt(Action<List<string>> check) => Isolated.Run(() =>
    {
        var faults = new List<string>();
        Log.Written += (_, line) => faults.Add(line);
        ArtLibrary.Scan(Content.PathOf("art")).Register(bakery: null);
        check(faults);
        AssertNone(faults);
    });

    private static void AssertNone(List<string> faults) => Assert.True(faults.Count == 0, string.Join('\n', faults));
}
