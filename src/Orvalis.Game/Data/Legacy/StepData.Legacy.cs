namespace Velkaro.Data;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class StepData
{
    /// <summary>The rows that the "Step" cell names when it is read as a list of ids.</summary>
    public List<StepData>? GetStepList() => _stepIds is null ? null : StepTable.GetAll(_stepIds);
}
