/// <summary>
/// Builds cloud and local metadata from the same save, replaces only the local hash, and checks
/// that IsSaveDataSynced refuses a null or empty hash and accepts the filled one.
/// </summary>
public sealed class SyncTests : EngineTest
{
    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("an older hash", true)]
    public void Only_a_local_copy_that_has_a_hash_is_in_step_with_the_cloud(string? localHash, bool synced)
    {
        var save = new SaveData(0, "Thornwood_02", "Thornwood") { CoinAmount = 3 };
        var cloud = SaveMetadata.Default(0, save);
        var local = SaveMetadata.Default(0, save);
        local.saveHash = localHash!;

        Assert.Equal(synced, Spawn<CloudSaveManager>().IsSaveDataSynced(save, local, cloud));
    }
}
