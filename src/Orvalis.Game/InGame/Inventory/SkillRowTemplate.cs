namespace Velkaro;

/// <summary>The row of the six learned skills.</summary>
internal static class SkillRowTemplate
{
    private const float SeatSize = 68;

    /// <summary>The HUD's row, which the skill slots keep up to date.</summary>
    public static Box Build(IEnumerable<SkillSlotObj> slots)
    {
        var seats = Seats();
        foreach (var (slot, seat) in slots.Zip(seats))
        {
            (slot.mObj, slot.icon, slot.leveltext) = seat;
        }

        return Row(seats);
    }

    /// <summary>A panel's row, which shows the skills as they are when it opens.</summary>
    public static Box Summary()
    {
        var seats = Seats();
        return Row(seats).Set(row => row.SceneObject.Add(new LearnedSkillsView(seats)));
    }

    private static Box Row(List<SkillSeat> seats) =>
        Ui.Row(seats.Select(seat => Ui.Image("UIAtlas/hud_seat", seat.Holder).Size(SeatSize, SeatSize).SceneObject))
            .Named("Skills").Gap(10).IgnoringPointer();

    private static List<SkillSeat> Seats() => [.. Enumerable.Range(0, SkillDataManager.SKILL_SLOT_COUNT).Select(_ =>
    {
        var (icon, level) = (Ui.Icon(null, SeatSize * 0.8f), Kit.Text(size: 18).OneLine().At(Anchor.Bottom, y: -10));
        return new SkillSeat(Kit.Slot(SeatSize, icon, level).Hidden(), icon, level);
    })];
}
