namespace Velkaro;

/// <summary>The steps that the relay chain's popup lays out, in the order in which they are bought.</summary>
public sealed class SteppingStonesPopupData(List<RelayProductVM> steps) : PopupData
{
    public List<RelayProductVM> Steps => steps;
}
