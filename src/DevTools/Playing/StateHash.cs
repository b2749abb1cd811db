/*
 * Writes the positions of all objects, inactive ones included, and then the folders' files into
 * one buffer and hashes it. The order of objects and of the folders passed in is part of the
 * result.
 */
using Engine.Storage;

namespace DevTools.Playing;

/// <summary>Sums up a run: where every object is, and what has been saved.</summary>
internal static class StateHash
{
    public static string Of(params IFolder[] folders)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        foreach (var transform in Find.All<Transform>(includeInactive: true))
        {
            var position = transform.Position;
            writer.Write(position.X);
            writer.Write(position.Y);
            writer.Write(position.Z);
        }

        foreach (var folder in folders)
        {
            // Sorted by ordinal so that neither the folder's listing order nor the culture changes
            // the hash.
            foreach (var name in folder.List().Order(StringComparer.Ordinal))
            {
                writer.Write(name);
                writer.Write(folder.Read(name));
            }
        }

        return ContentHash.Of(bytes.ToArray());
    }
}
