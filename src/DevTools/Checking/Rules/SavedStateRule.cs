namespace DevTools.Checking.Rules;

/// <summary>
/// What keeps its state in the save record does so only through a serializer on its own object, and a cage needs
/// to know how far it falls: without either, a room looks right and forgets, or the cage breaks where it stood.
/// </summary>
internal sealed class SavedStateRule : IContentRule
{
    public void Check(LoadedContent content)
    {
        CheckSerialized<CastleGateController>(content, "the gate");
        CheckSerialized<Relief>(content, "the relief");
        CheckSerialized<MovableObjectPositionSave>(content, "the block");

        foreach (var cage in content.All<PrisonCage>())
        {
            CheckRange(content, cage, "_fallVerticalRange", "how far it drops (below 0)");
            CheckRange(content, cage, "_fallHorizontalRange", "how far it lands from where it stood");
        }
    }

    private static void CheckSerialized<T>(LoadedContent content, string what)
        where T : Component
    {
        foreach (var saved in content.All<T>())
        {
            if (saved.GetComponent<PlayerDataSerializer>() is null)
                content.Report(saved, $"{what} would forget what it keeps; add a PlayerDataSerializer beside it");
        }
    }

    private static void CheckRange(LoadedContent content, PrisonCage cage, string field, string meaning)
    {
        if (LoadedContent.Authored<float>(cage, field) == 0f)
            content.Report(cage, $"the cage falls nowhere; set '{field.TrimStart('_')}' to {meaning}", field);
    }
}
