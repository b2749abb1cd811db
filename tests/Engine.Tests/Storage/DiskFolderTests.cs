/*
 * Checks that a folder on the real disk names the reason when it cannot be written to. The tests
 * work under a temporary directory that Dispose deletes, and go through SafeFolder, whose
 * CheckWrite must give the same fault as a failed Write.
 */
using Engine.Storage;
using Support;

namespace Engine.Tests.Storage;

public sealed class DiskFolderTests : EngineTest
{
    private const string Probe = "write-check.tmp";

    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("gloamreach-disk");

    public override void Dispose()
    {
        _root.Delete(recursive: true);
        base.Dispose();
    }

    [Theory]
    [InlineData(WriteFault.Full)]
    [InlineData(WriteFault.ReadOnly)]
    [InlineData(WriteFault.NotAFolder)]
    public void A_folder_that_takes_no_writes_tells_why(WriteFault fault)
    {
        var directory = Path.Join(_root.FullName, "data");
        var folder = new SafeFolder(new DiskFolder(directory));
        // Written while the folder still works, so that the end of the test can show that the
        // failed write left these bytes alone.
        folder.Write("Save0.json", [1, 2, 3]);

        using (UnwritableFolder.Make(directory, fault, Probe, "Save0.json.tmp"))
        {
            Assert.Equal(fault, folder.CheckWrite());
            var failure = Assert.IsAssignableFrom<IOException>(Record.Exception(() => folder.Write("Save0.json", [4])));
            Assert.Equal(fault, FolderException.FaultOf(failure));
        }

        Assert.Equal(WriteFault.None, folder.CheckWrite());
        Assert.Equal([1, 2, 3], folder.ReadBytes("Save0.json"));
    }

    [Fact]
    public void A_file_in_place_of_a_folder_above_the_data_folder_is_named_as_such()
    {
        // The file takes the place of the data folder's parent, so the folder itself cannot be
        // created.
        File.WriteAllText(Path.Join(_root.FullName, "games"), "");
        var folder = new SafeFolder(new DiskFolder(Path.Join(_root.FullName, "games", "Gloamreach")));

        Assert.Equal(WriteFault.NotAFolder, folder.CheckWrite());
    }
}
