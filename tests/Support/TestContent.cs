using Engine.Assets;

namespace Support;

/// <summary>The rooms and scenes under tests/content, which are not shipped.</summary>
public static class TestContent
{
    public static ContentFolder Folder =>
        ContentFolder.FromDisk(Path.Join(ShippedContent.AuthoredDirectory, "..", "tests", "content"));
}
