/*
 * Draws sprites and rigs side by side on contact sheets and saves them as PNG files. WriteAll
 * fills three fixed sheets and relies on its caller to have registered the sprites, while the
 * "sheet" command first calls LoadArt and then hands each subject to AddSubject. Both ways meet in
 * AddSkins, AddFrames and SpritesUnder, so a change there shows in the gallery as well as in the
 * command.
 */
using System.CommandLine;

namespace Orvalis.DevTools;

/// <summary>Contact sheets of the art: <c>./dev sheet</c> for work in progress, and the full set for the gallery.</summary>
internal static class Sheets
{
    private const float IconSize = 48;
    private const float LargestIcon = 200;
    private const int FramesShown = 6;

    private static readonly Color Ground = Color.Hex("#3f5a52");
    private static readonly Color Panel = Color.Hex("#372d68");

    /// <summary>Writes every rig in every skin, the frames of every walk and every icon. The sprites must be baked.</summary>
    public static void WriteAll(string folder)
    {
        var (skins, walks, icons) = (new ContactSheet(Ground, 1), new ContactSheet(Ground, 0.8f), new ContactSheet(Panel, 1));
        foreach (var rig in Rigs.Names.Select(Rigs.Get).OfType<RigData>().OrderBy(rig => rig.Bounds.Height))
        {
            AddSkins(skins, rig);
            foreach (var skin in rig.Skins)
            {
                // PoseOf returns a skin's own animation if there is one, so a skin "wick" with an
                // animation "wick" gets no walk row. Skins that fall back to "idle", or have no
                // pose, get one if the rig has a "walk".
                if (PoseOf(rig, skin) is null or { Name: "idle" } && rig.FindAnimation("walk") is { } walk)
                    AddFrames(walks, rig, skin.Name, walk);
            }
        }

        foreach (var icon in SpritesUnder("UIAtlas/").Concat(SpritesUnder("InGameIcon/")))
        {
            // Only the width is tested: 200 passes and 201 does not, whatever the height. Sprites
            // with a border set are left out too.
            if (icon.Size.X <= LargestIcon && icon.Border == default)
                icons.Add(icon, IconSize);
        }

        skins.Save(Path.Join(folder, "sheet-rigs.png"));
        walks.Save(Path.Join(folder, "sheet-walks.png"));
        icons.Save(Path.Join(folder, "sheet-icons.png"));
    }

    /// <summary>Bakes what has changed since the last time and registers all sprites.</summary>
    private static void LoadArt()
    {
        var art = ArtLibrary.Scan(Content.PathOf("art"));
        var bakery = new Bakery(Path.Join(AppContext.BaseDirectory, "sheet-cache"));
        bakery.BakeAll(art.Jobs);
        art.Register(bakery);
    }

    [DevCommand]
    private static Command Create()
    {
        var file = new Argument<FileInfo>("png");
        var subjects = new Argument<string[]>("subjects")
        {
            Description = "Starts of sprite paths (UIAtlas/skill_), rigs in every skin (Hero), or one skin in motion (Hero:wick).",
        };
        var background = new Option<string?>("--on") { Description = "The background colour, as #rrggbb." };
        var zoom = new Option<float>("--zoom") { Description = "Pixels for each art pixel.", DefaultValueFactory = _ => 1 };
        var fit = new Option<float?>("--fit") { Description = "Scales every sprite to this many art pixels." };
        var command = new Command("sheet", "Draws sprites and rigs side by side.") { file, subjects, background, zoom, fit };
        command.SetAction(result =>
        {
            var failed = false;
            // Subscribed before LoadArt, so that a line logged while baking also turns the exit
            // code to 1. The sheet is still saved after such a line.
            Log.Written += (_, line) =>
            {
                Console.Error.WriteLine(line);
                failed = true;
            };
            LoadArt();
            var color = result.GetValue(background) is { } hex ? Color.Hex(hex) : Ground;
            var sheet = new ContactSheet(color, result.GetValue(zoom));
            foreach (var subject in result.GetValue(subjects) ?? [])
                AddSubject(sheet, subject, result.GetValue(fit));

            sheet.Save(result.GetRequiredValue(file).FullName);
            return failed ? 1 : 0;
        });
        return command;
    }

    private static void AddSubject(ContactSheet sheet, string subject, float? fit)
    {
        // "Hero:wick" splits into two words and gives one skin in motion, and "Hero" alone gives
        // every skin. A rig's name wins over sprite paths that start the same. More than one colon
        // matches no two-word pattern, so the rig is drawn in every skin.
        var words = subject.Split(':');
        if (Rigs.Find(words[0]) is not { } rig)
        {
            var sprites = SpritesUnder(subject).ToList();
            sprites.ForEach(sprite => sheet.Add(sprite, fit));
            // Logging is enough to report the failure, as the command's handler turns it into the
            // exit code. The remaining subjects are still drawn.
            if (sprites.Count == 0)
                Log.Error($"No rig or sprite matches '{subject}'.");
        }
        else if (words is [_, var skin])
        {
            foreach (var animation in rig.Animations)
                AddFrames(sheet, rig, skin, animation);
        }
        else
        {
            AddSkins(sheet, rig);
        }
    }

    /// <summary>
    /// The match is case-sensitive and takes any prefix, not just whole folder names.
    /// </summary>
    private static IEnumerable<Sprite> SpritesUnder(string start) =>
        Sprites.All.Where(sprite => sprite.Path.StartsWith(start, StringComparison.Ordinal)).OrderBy(sprite => sprite.Path);

    /// <summary>
    /// Null when the rig has neither an animation named after the skin nor "idle". AddSkins then
    /// adds the rig without playing anything.
    /// </summary>
    private static RigAnimation? PoseOf(RigData rig, RigSkin skin) => rig.FindAnimation(skin.Name) ?? rig.FindAnimation("idle");

    private static void AddSkins(ContactSheet sheet, RigData data)
    {
        foreach (var skin in data.Skins)
        {
            var rig = new Rig(data.Name, skin.Name);
            if (PoseOf(data, skin) is { } pose)
                rig.Play(pose.Name);

            sheet.Add(rig, $"{data.Name} {skin.Name}");
        }
    }

    private static void AddFrames(ContactSheet sheet, RigData data, string skin, RigAnimation animation)
    {
        var rig = new Rig(data.Name, skin);
        // Asked for before the first frame, with room for the whole row: a rig 50 wide asks for
        // 300.
        sheet.KeepTogether(data.Bounds.Width * FramesShown);
        for (var frame = 0; frame < FramesShown; frame++)
        {
            // The same rig is posed again for each frame, so Add has to follow its Play directly.
            // The starts run 0, 1/6, up to 5/6, leaving out 1. Without the cast, integer division
            // would make them all 0.
            rig.Play(animation.Name, from: (float)frame / FramesShown);
            sheet.Add(rig, frame == 0 ? animation.Name : "");
        }
    }
}
