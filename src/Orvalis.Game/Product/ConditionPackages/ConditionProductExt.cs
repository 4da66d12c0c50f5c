using System.Globalization;

namespace Velkaro.QX;

/// <summary>Reports a package's event, and remembers which packages the lobby has yet to offer.</summary>
public static class ConditionProductExt
{
    /// <summary>The packages whose event the server has not heard yet, kept for each player.</summary>
    public const string OwedMark = "ConditionProduct_Owed";

    /// <summary>
    /// An event happens once (a grade reached, a chapter cleared), so a report that fails is owed until a later one gets
    /// through; the server opens only a package that the player has earned.
    /// </summary>
    public static void SendConditionProductActive(this ConditionProductData row, Action<bool>? callback = null)
    {
        Owe(row.id, owed: true);
        Report(row.id, tell: true, callback);
    }

    /// <summary>
    /// Reports again every event whose report failed, then calls back once all have been answered. The player was told of
    /// the first failure, so these tell nothing: an outage would otherwise be told at every return to the lobby.
    /// </summary>
    public static void SendOwedConditionProducts(Action done)
    {
        var owed = Owed();
        var left = owed.Count;
        if (left == 0)
        {
            done();
            return;
        }

        owed.ForEach(id => Report(id, tell: false, ok =>
        {
            if (!ok)
            {
                VKWWW.LeaveUntold();
            }

            if (--left == 0)
            {
                done();
            }
        }));
    }

    private static void Report(long id, bool tell, Action<bool>? callback) =>
        ConditionProductManager.Instance.SendConditionProductActive(id, tell, (ok, reply) =>
        {
            // Only a reply of the server's own, a yes or a refusal, says that it has heard the event.
            if (reply.Contains("success"))
            {
                Owe(id, owed: false);
            }

            if (ok)
            {
                Mark(id, isNew: true);
            }

            callback?.Invoke(ok);
        });

    /// <summary>The ids kept; what is not an id is skipped.</summary>
    private static List<long> Owed() =>
        [.. Prefs.GetString(PlayerMarks.KeyOf(OwedMark)).Split('/')
            .Select(part => long.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : (long?)null)
            .OfType<long>()];

    private static void Owe(long id, bool owed)
    {
        var ids = Owed().Where(other => other != id).Concat(owed ? [id] : []).ToList();
        if (ids.Count == 0)
        {
            Prefs.Delete(PlayerMarks.KeyOf(OwedMark));
        }
        else
        {
            Prefs.SetString(PlayerMarks.KeyOf(OwedMark), string.Join('/', ids));
        }
    }

    public static void SetNewConditionProduct(this ConditionProductData row, bool isNew) => Mark(row.id, isNew);

    public static void SetNewConditionProduct(this ConditionProduct package, bool isNew) => Mark(package.conditionProductId, isNew);

    public static bool IsNew(this ConditionProductData row) => Prefs.GetInt(KeyOf(row.id)) > 0;

    public static bool IsNew(this ConditionProduct package) => Prefs.GetInt(KeyOf(package.conditionProductId)) > 0;

    private static void Mark(long id, bool isNew) => Prefs.SetInt(KeyOf(id), isNew ? 1 : 0);

    private static string KeyOf(long id) => $"ConditionProduct_{id}";
}
