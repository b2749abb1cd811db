/*
 * Brings seven kinds of reward event down to one amount each and hands it to ShowPanel, which sets
 * the label and starts the inherited fade-in. ShowPanel is public, so an amount can also be shown
 * without an event.
 */
using System.Globalization;
using Engine.UI;

/// <summary>Tells of the experience that a deed gave: a seal, a nest, a puzzle, a boss, a trap, a goblin or a quest.</summary>
public sealed class EarnedXpInfoPanel : BasicEarnInfoPanel
{
    [Authored] private Label? _xpCount;

    /// <summary>
    /// Amounts are not summed: rewards of 50 and then 20 in quick succession leave 20 in the label.
    /// Zero is shown like any other amount.
    /// </summary>
    public void ShowPanel(int amount)
    {
        UIUtility.SetUIText(_xpCount, amount.ToString(CultureInfo.InvariantCulture));
        FadeInPanel();
    }

    protected override void OnEnable()
    {
        // The base call adds the room-change listener by which the panel takes up its sequence
        // again.
        base.OnEnable();
        this.Listen<SealBreakingCompletedEvent>(OnSealBrekingCompleted);
        this.Listen<HeartOfNestDestroyedEvent>(OnHeartOfNestDestroyed);
        this.Listen<MagicianJailPuzzleSolvedEvent>(OnMagicianJailPuzzleSolved);
        this.Listen<BossKilledEvent>(OnBossKilled);
        this.Listen<RoomTrapCompletedEvent>(OnRoomTrapCompleted);
        this.Listen<TreasureGoblinKilledEvent>(OnTreasureGoblinKilled);
        this.Listen<QuestXpRewardEvent>(OnQuestXpReward);
    }

    private void OnSealBrekingCompleted(SealBreakingCompletedEvent e) => ShowPanel(e.SealBreaking.SealBreakingXpReward);

    private void OnHeartOfNestDestroyed(HeartOfNestDestroyedEvent e) => ShowPanel(e.HeartOfNest.XpValue);

    private void OnMagicianJailPuzzleSolved(MagicianJailPuzzleSolvedEvent e) =>
        ShowPanel(e.PuzzleController.PuzzleSolvingReward);

    private void OnBossKilled(BossKilledEvent e) => ShowPanel(e.Boss.XpReward);

    private void OnRoomTrapCompleted(RoomTrapCompletedEvent e) => ShowPanel(e.RoomTrap.RewardXp);

    private void OnTreasureGoblinKilled(TreasureGoblinKilledEvent e) => ShowPanel(e.TreasureGoblin.RewardXp);

    private void OnQuestXpReward(QuestXpRewardEvent e) => ShowPanel(e.XpReward);
}
