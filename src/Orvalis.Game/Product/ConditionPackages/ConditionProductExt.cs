namespace Velkaro.QX;

/// <summary>Reports a package's event, and remembers which packages the lobby has yet to offer.</summary>
public static class ConditionProductExt
{
    public static void SendConditionProductActive(this ConditionProductData row, Action<bool>? callback = null) =>
        ConditionProductManager.Instance.SendConditionProductActive(row.id, ok =>
        {
            if (ok)
            {
                row.SetNewConditionProduct(true);
            }

            callback?.Invoke(ok);
        });

    public static void SetNewConditionProduct(this ConditionProductData row, bool isNew) => Mark(row.id, isNew);

    public static void SetNewConditionProduct(this ConditionProduct package, bool isNew) => Mark(package.conditionProductId, isNew);

    public static bool IsNew(this ConditionProductData row) => Prefs.GetInt(KeyOf(row.id)) > 0;

    public static bool IsNew(this ConditionProduct package) => Prefs.GetInt(KeyOf(package.conditionProductId)) > 0;

    private static void Mark(long id, bool isNew) => Prefs.SetInt(KeyOf(id), isNew ? 1 : 0);

    private static string KeyOf(long id) => $"ConditionProduct_{id}";
}
