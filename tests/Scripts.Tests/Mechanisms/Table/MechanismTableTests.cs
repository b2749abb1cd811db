namespace Scripts.Tests.Mechanisms.Table;

/// <summary>
/// Every mechanism of the shipped rooms and of the proving ground, played in its room: it can be done, it is as the
/// player left it after leaving and returning, after a death and after a restart, and failing leaves it ready for
/// another try. A new mechanism gets a row class beside these and a line in <see cref="Rows"/>.
/// </summary>
public sealed class MechanismTableTests
{
    private static readonly MechanismRow[] Rows =
    [
        new RoomTrapRow(), new SealRow(), new CrackedWallRow(), new DarkNestRow(), new WindRow(), new CageRow(),
        new IronGateRow(), new SphereRow(), new LeverGateRow(), new KeyedDoorRow(), new ChapelDoorRow(), new CastleGateRow(),
        new ReliefRow(), new ShortcutDoorRow(), new UpdraftRow(),
        new JailRow("Ysolde", "Catacombs_15", JailRow.Right, JailRow.Left, JailRow.Left),
        new JailRow("Corvin", "Cemetery_13", JailRow.Left, JailRow.Left, JailRow.Left, JailRow.Right, JailRow.Right),
        new JailRow("Maelis", "Tower_09", JailRow.Left, JailRow.Right, JailRow.Right) { Save = TowerRows.ClockWound },
        new JailRow("Tamsin", "Castle_08", JailRow.Right, JailRow.Left, JailRow.Left),
        new BrokenLeverRow(), new BoneHouseRow(),
    ];

    public enum Afterwards
    {
        Nothing,
        LeavingAndReturning,
        Death,
        Restart,
    }

    public static TheoryData<string, Afterwards> Done
    {
        get
        {
            var data = new TheoryData<string, Afterwards>();
            foreach (var row in Rows)
            {
                foreach (var afterwards in Enum.GetValues<Afterwards>())
                    data.Add(row.ToString(), afterwards);
            }

            return data;
        }
    }

    public static TheoryData<string> Failing => new(from row in Rows where row.CanFail select row.ToString());

    [Theory]
    [MemberData(nameof(Done))]
    public void Once_done_it_stays_done(string name, Afterwards afterwards)
    {
        var row = Row(name);
        using var play = new MechanismPlay(row);
        row.Complete(play);

        switch (afterwards)
        {
            case Afterwards.LeavingAndReturning:
                play.LeaveAndReturn();
                break;
            case Afterwards.Death:
                play.DieAndGoOn();
                break;
            case Afterwards.Restart:
                play.SaveAndRestart();
                break;
        }

        row.AssertDone(play);
    }

    [Theory]
    [MemberData(nameof(Failing))]
    public void Failing_leaves_it_ready_for_another_try(string name)
    {
        var row = Row(name);
        using var play = new MechanismPlay(row);
        row.Fail(play);
        row.AssertReady(play);
    }

    private static MechanismRow Row(string name) => Rows.First(row => row.ToString() == name);
}
