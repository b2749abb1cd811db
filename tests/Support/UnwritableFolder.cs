using System.Diagnostics;
using Engine.Storage;

namespace Support;

/// <summary>
/// Makes a real directory refuse writes for one of the reasons that a player's may, and gives it back as it was.
/// </summary>
public sealed class UnwritableFolder : IDisposable
{
    /// <summary>The one file that stands in for the disk, and is full whatever is written to it.</summary>
    private const string FullDevice = "/dev/full";

    private readonly string _directory;
    private readonly Action _undo;

    private UnwritableFolder(string directory, Action undo) => (_directory, _undo) = (directory, undo);

    /// <summary>Makes the directory refuse writes for the given reason.</summary>
    /// <param name="names">The files that would be written first, as the game writes them: each is made to fail.</param>
    public static UnwritableFolder Make(string directory, WriteFault fault, params string[] names)
    {
        Directory.CreateDirectory(directory);
        switch (fault)
        {
            case WriteFault.None:
                return new(directory, () => { });

            case WriteFault.Full:
                // A write into each name reaches the full device, and fails as on a full disk.
                foreach (var name in names)
                    File.CreateSymbolicLink(Path.Join(directory, name), FullDevice);
                return new(directory, () =>
                {
                    foreach (var name in names)
                        File.Delete(Path.Join(directory, name));
                });

            case WriteFault.NotAFolder:
                var kept = directory + ".kept";
                Directory.Move(directory, kept);
                File.WriteAllText(directory, "");
                return new(directory, () =>
                {
                    File.Delete(directory);
                    Directory.Move(kept, directory);
                });

            case WriteFault.ReadOnly when OperatingSystem.IsWindows():
                throw new PlatformNotSupportedException("Folders are made read-only by their modes here.");

            case WriteFault.ReadOnly:
                // Modes do not hold back the superuser; a folder marked unchangeable does.
                var mode = File.GetUnixFileMode(directory);
                File.SetUnixFileMode(directory, UnixFileMode.UserRead | UnixFileMode.UserExecute);
                var isRoot = Environment.UserName == "root";
                if (isRoot)
                    Run("chattr", "+i", directory);
                return new(directory, () =>
                {
                    if (isRoot)
                        Run("chattr", "-i", directory);
                    if (!OperatingSystem.IsWindows())
                        File.SetUnixFileMode(directory, mode);
                });

            default:
                throw new ArgumentOutOfRangeException(nameof(fault), fault, "Not a reason that a folder can be given.");
        }
    }

    public void Dispose() => _undo();

    public override string ToString() => _directory;

    private static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(command, arguments);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{command} {string.Join(' ', arguments)} failed.");
    }
}
