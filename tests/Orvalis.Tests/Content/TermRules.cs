/*
 * Checks the language sheets against themselves and then against the tables that use their terms.
 * CheckSheets covers translations and placeholders, and CheckStatNames compares trait texts with
 * stat names. After that, Check looks at two sources of terms for each table row: keys written in
 * its cells, from TermsInCells, and terms built from the row's own id, from ShownAs. Only the
 * built ones must belong to a single row, while several cells may name the same key.
 */
using System.Text.RegularExpressions;

namespace Orvalis.Tests.ContentCheck;

/// <summary>Every term is complete in all six languages, and every term that a table names exists.</summary>
internal static partial class TermRules
{
    /// <summary>
    /// The order counts, as each sheet's header must equal this one exactly. The loops over
    /// languages skip the first entry, which is the key.
    /// </summary>
    private static readonly string[] Header =
    [
        "Key", LanguageNames.Korean, LanguageNames.English, LanguageNames.Japanese, LanguageNames.ChineseSimplified,
        LanguageNames.ChineseTaiwan, LanguageNames.Spanish,
    ];

    private static readonly string[] NameAndText = ["Name", "Desc"];

    public static void Check(Shipped content)
    {
        CheckSheets(content);
        CheckStatNames(content);

        // Remembers which table first claimed a built term. If a skill and a trait both had the id
        // 5, they would share Name/5 and one would show the other's name.
        var owners = new Dictionary<string, string>();
        foreach (var table in content.Tables)
        {
            foreach (var row in table.Rows)
            {
                foreach (var (column, term) in TermsInCells(table, row))
                    row.Require(content.HasTerm(term), column, $"there is no term {term}");

                foreach (var term in ShownAs(Path.GetFileNameWithoutExtension(table.Path), row).Select(kind => $"{kind}/{row.Key}"))
                {
                    row.Require(content.HasTerm(term), table.Columns[0], $"there is no term {term}");
                    row.Require(owners.TryAdd(term, table.Path), table.Columns[0], $"{owners[term]} uses {term} too");
                }
            }
        }
    }

    private static void CheckSheets(Shipped content)
    {
        var homes = new Dictionary<string, string>();
        foreach (var sheet in content.LanguageSheets)
        {
            sheet.Require(sheet.Columns.SequenceEqual(Header), $"the header must be {string.Join(", ", Header)}");
            foreach (var row in sheet.Rows)
            {
                // The message is built even when the rule holds. TryAdd has run by then, so the
                // lookup in it finds an entry.
                row.Require(homes.TryAdd(row.Key, sheet.Path), "Key", $"already in {homes[row.Key]}");
                row.Require(row.Width <= Header.Length, Header[^1], "more cells than languages");
                foreach (var language in Header[1..])
                {
                    row.Require(!string.IsNullOrWhiteSpace(row[language]), language, "not translated");
                    // Compared as sets, so a translation may reorder or repeat placeholders but
                    // not lose or add one.
                    row.Require(PlaceholdersOf(row[language]).SetEquals(PlaceholdersOf(row[LanguageNames.English])), language,
                        "other placeholders than in English");
                }
            }
        }
    }

    /// <summary>A stat goes by one name: a stat trait's text begins with the name that the collection screens give it.</summary>
    private static void CheckStatNames(Shipped content)
    {
        // Grouping first lets a repeated key through with its first row, where ToDictionary alone
        // would throw. CheckSheets has already reported the repeat.
        var texts = content.LanguageSheets.SelectMany(sheet => sheet.Rows).GroupBy(row => row.Key).ToDictionary(term => term.Key, term => term.First());
        foreach (var row in content["TraitLang"].Where("traitType", (long)Velkaro.Data.Value.TraitValue.TraitType.Stat))
        {
            var stat = $"{(StatType)row.Int("valeType")}";
            // Without both terms there is nothing to compare. A missing langKey term is reported
            // by Check, as that column's name ends in "Key".
            if (texts.GetValueOrDefault(stat) is not { } name || texts.GetValueOrDefault(row["langKey"]) is not { } trait)
                continue;

            // The space after the name makes it a whole word: "Attack" would not match a text that
            // begins with "Attacker".
            foreach (var language in Header[1..])
                row.Require(trait[language].StartsWith(name[language] + " ", StringComparison.Ordinal), "langKey",
                    $"the {language} text \"{trait[language]}\" does not begin with the stat's name \"{name[language]}\"");
        }
    }

    /// <summary>
    /// In a table with a Progress column the term also carries that number, so the key "daily" with
    /// Progress 2 needs the term "daily_2". Empty cells need no term.
    /// </summary>
    private static IEnumerable<(string Column, string Term)> TermsInCells(Sheet table, Row row) =>
        from column in table.Columns
        where (column.EndsWith("Key", StringComparison.Ordinal) || column == "textLang") && row[column] != ""
        select (column, table.Columns.Contains("Progress") ? $"{row[column]}_{row["Progress"]}" : row[column]);

    /// <summary>Which of its own terms, Name/id and Desc/id, a screen shows for the row.</summary>
    private static string[] ShownAs(string table, Row row) => table switch
    {
        "201_skill" or "211_trait" or "Products" or "440_ConditionAd" => NameAndText,
        "301_stage" or "Items" => ["Name"],
        "ItemModelAwaken" when row.Int("traitId") == 0 => ["Name"],
        "Step" when row.Int("Step") > 0 => ["Desc"],
        _ => [],
    };

    /// <summary>
    /// Keeps only what stands before a colon: "{0:MM/dd} {1}" gives 0 and 1.
    /// </summary>
    private static HashSet<string> PlaceholdersOf(string text) =>
        [.. Placeholder().Matches(text).Select(match => match.Groups[1].Value)];

    // A format after the colon, such as a date's, may differ between languages.
    [GeneratedRegex(@"\{([^{}:]+)[^{}]*\}")]
    private static partial Regex Placeholder();
}
