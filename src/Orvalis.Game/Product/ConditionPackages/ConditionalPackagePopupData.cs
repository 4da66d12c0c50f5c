namespace Velkaro;

/// <summary>The newly opened package that a popup offers.</summary>
public sealed class ConditionalPackagePopupData(ConditionProduct package) : PopupData
{
    public ConditionProduct conditionProduct => package;
}
