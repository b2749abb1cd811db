using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Threading.Channels;
using Engine.Hosting;
using Engine.Storage;

namespace Desktop.Services;

/// <summary>
/// Keeps design events as lines of JSON in the data folder. When the newest file is full it becomes the first of a
/// few older ones and the oldest is dropped, so the events never take more than <see cref="MaxFileBytes"/> times
/// <see cref="MaxFileCount"/>. Events that cannot be written are let go: they are worth less than a frame.
/// </summary>
/// <param name="inBackground">Keeps a slow folder from stalling frames; without it, runs repeat exactly.</param>
public sealed class DesignEventLog : IDesignEventSink, IDisposable
{
    public const string FileName = "DesignEvents.jsonl";
    public const int MaxFileBytes = 256 * 1024;
    public const int MaxFileCount = 4;

    /// <summary>Events that wait for a slow folder; more than these are dropped rather than held.</summary>
    private const int MaxWaitingEvents = 4096;

    private static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(2);

    private readonly IFolder _folder;
    private readonly Func<DateTime> _utcNow;
    private readonly Channel<byte[]>? _waiting;
    private readonly Task _writer = Task.CompletedTask;
    private long? _currentSize;
    private bool _mayEndInPart;

    public DesignEventLog(IFolder folder, Func<DateTime> utcNow, bool inBackground)
    {
        (_folder, _utcNow) = (folder, utcNow);
        if (!inBackground)
            return;

        _waiting = Channel.CreateBounded<byte[]>(new BoundedChannelOptions(MaxWaitingEvents)
        {
            FullMode = BoundedChannelFullMode.DropWrite,
            SingleReader = true,
        });
        _writer = Task.Run(WriteWaitingAsync);
    }

    /// <summary>The name of the file that is <paramref name="age"/> files older than the newest.</summary>
    public static string FileNameOf(int age) =>
        age == 0 ? FileName : string.Create(CultureInfo.InvariantCulture, $"DesignEvents.{age}.jsonl");

    public void Send(string id, float? value)
    {
        var line = Line(_utcNow(), id, value);
        if (_waiting is null)
            Write(line);
        else
            _waiting.Writer.TryWrite(line);
    }

    /// <summary>Gives the waiting events a moment to be written, as the program closes.</summary>
    public void Dispose()
    {
        _waiting?.Writer.TryComplete();
        Task.WaitAny([_writer], ClosingPatience);
    }

    private static byte[] Line(DateTime utc, string id, float? value)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes))
        {
            json.WriteStartObject();
            json.WriteString("utc", utc);
            json.WriteString("id", id);
            if (value is { } number && float.IsFinite(number))
                json.WriteNumber("value", number);
            json.WriteEndObject();
        }

        bytes.WriteByte((byte)'\n');
        return bytes.ToArray();
    }

    private async Task WriteWaitingAsync()
    {
        var reader = _waiting!.Reader;
        while (await reader.WaitToReadAsync())
        {
            while (reader.TryRead(out var line))
                Write(line);
        }
    }

    private void Write(byte[] line)
    {
        try
        {
            var size = _currentSize ??= SizeOfNewest();
            if (size > 0 && size + line.Length > MaxFileBytes)
            {
                Rotate();
                size = 0;
            }

            // A failed append may have left part of a line: the next one starts on a line of its own.
            if (_mayEndInPart && size > 0)
                line = [(byte)'\n', .. line];
            _folder.Append(FileName, line);
            (_currentSize, _mayEndInPart) = (size + line.Length, false);
        }
        catch (IOException)
        {
            // The folder is full, read-only or gone: this event is lost, and the size is asked again next time.
            (_currentSize, _mayEndInPart) = (null, true);
        }
    }

    /// <summary>Also notes whether the file ends in part of a line, as after a crash in the middle of a write.</summary>
    private long SizeOfNewest()
    {
        var bytes = _folder.Exists(FileName) ? _folder.Read(FileName) : [];
        _mayEndInPart |= bytes.Length > 0 && bytes[^1] != (byte)'\n';
        return bytes.LongLength;
    }

    private void Rotate()
    {
        _folder.Delete(FileNameOf(MaxFileCount - 1));
        for (var age = MaxFileCount - 2; age >= 0; age--)
        {
            if (_folder.Exists(FileNameOf(age)))
                _folder.Move(FileNameOf(age), FileNameOf(age + 1));
        }
    }
}
