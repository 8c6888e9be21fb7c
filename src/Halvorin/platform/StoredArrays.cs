/*
 * Packs int and bool arrays into bytes and stores them as strings through the store's own
 * SetString and GetString. Ints follow the kind byte as four little-endian bytes each; bools
 * follow it as a four-byte count and then one bit each. The getters check a block's length, then
 * its kind, before unpacking it. A block that fails is logged and read as empty, so only the log
 * tells a damaged key from a missing one.
 */
using System.Buffers.Binary;
using System.Collections;

namespace Halvorin.Platform;

/// <summary>Keeps an array under one key, as the Base64 text of a block whose first byte tells its kind.</summary>
public static class StoredArrays
{
    /// <summary>
    /// Written into stored blocks, so changing a value makes arrays saved earlier unreadable.
    /// </summary>
    const byte IntKind = 1, BoolKind = 2;
    /// <summary>
    /// The kind byte plus the four-byte count.
    /// </summary>
    const int BoolHeader = 5;

    /// <summary>A bool array that claims more entries than this is corrupt.</summary>
    const int MostEntries = 1 << 20;

    extension(KeyValueStore keys)
    {
        public bool SetIntArray(string key, ReadOnlySpan<int> entries)
        {
            // Returns before SetString, so the key keeps what it held.
            if (entries.IsEmpty) return RefuseEmpty(keys, "Int32", key);

            byte[] block = new byte[1 + 4 * entries.Length];
            block[0] = IntKind;
            for (int i = 0; i < entries.Length; i++) BinaryPrimitives.WriteInt32LittleEndian(block.AsSpan(1 + 4 * i), entries[i]);
            keys.SetString(key, Convert.ToBase64String(block));
            return true;
        }

        public bool SetBoolArray(string key, bool[] entries)
        {
            if (entries.Length == 0) return RefuseEmpty(keys, "bool", key);

            // Rounds up to whole bytes: 10 entries take 2 bytes after the header, 7 in all.
            byte[] block = new byte[BoolHeader + (entries.Length + 7) / 8];
            block[0] = BoolKind;
            // The padding bits of the last byte look like false entries, so the count must be
            // stored.
            BinaryPrimitives.WriteInt32LittleEndian(block.AsSpan(1), entries.Length);
            new BitArray(entries).CopyTo(block, BoolHeader);
            keys.SetString(key, Convert.ToBase64String(block));
            return true;
        }

        /// <summary>Empty when the key is missing or holds anything else.</summary>
        public int[] GetIntArray(string key)
        {
            if (!keys.HasKey(key)) return [];

            byte[] block = Decode(keys.GetString(key));
            // Also catches undecodable text, whose length is 0, so block[0] exists below.
            if (block.Length % 4 != 1) return Corrupt<int>(keys, key);
            // Length alone can't tell the kinds apart: 32 bools make 9 bytes, as do two ints.
            if (block[0] != IntKind) return Unreadable<int>(keys, $"{key} is not a Int32 array");
            return [.. block.Skip(1).Chunk(4).Select(bytes => BinaryPrimitives.ReadInt32LittleEndian(bytes))];
        }

        /// <summary>Empty when the key is missing or holds anything else.</summary>
        public bool[] GetBoolArray(string key)
        {
            if (!keys.HasKey(key)) return [];

            byte[] block = Decode(keys.GetString(key));
            if (block.Length <= BoolHeader) return Corrupt<bool>(keys, key);
            if (block[0] != BoolKind) return Unreadable<bool>(keys, $"{key} is not a boolean array");

            int count = BinaryPrimitives.ReadInt32LittleEndian(block.AsSpan(1));
            // Must precede the allocation, which takes its size from this number.
            if (count is < 0 or > MostEntries) return Corrupt<bool>(keys, key);

            bool[] entries = new bool[count];
            // Setting Length drops the padding bits, or adds false entries if the count exceeds
            // the stored bits.
            new BitArray(block[BoolHeader..]) { Length = count }.CopyTo(entries, 0);
            return entries;
        }
    }

    static byte[] Decode(string text)
    {
        // Base64 turns four characters into at most three bytes, so the text's length is always
        // room enough.
        byte[] buffer = new byte[text.Length];
        return Convert.TryFromBase64String(text, buffer, out int length) ? buffer[..length] : [];
    }

    static bool RefuseEmpty(KeyValueStore keys, string kind, string key)
    {
        keys.Log.Error($"The {kind} array cannot have 0 entries when setting {key}");
        return false;
    }

    static T[] Corrupt<T>(KeyValueStore keys, string key) => Unreadable<T>(keys, $"Corrupt preference file for {key}");

    static T[] Unreadable<T>(KeyValueStore keys, string why)
    {
        keys.Log.Error(why);
        return [];
    }
}
