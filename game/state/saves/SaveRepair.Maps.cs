using System.Buffers.Binary;
using System.IO;
using System.Linq;
using static main.AppData;

namespace main;

// A saved map fits only the extension level that it was saved at, so one that fails is tried a level lower.
sealed partial class SaveRepair
{
    const int MaxRollbacks = 4;

    /// <summary>The saved bytes of each slot's map.</summary>
    readonly byte[][] mapSections = new byte[MAP_MAX][];

    /// <summary>Whether the maps fitted only once all the rollbacks were used up.</summary>
    bool neededLastReading;

    /// <summary>Throws when a map cannot be read at any level.</summary>
    public void ReadMaps(byte[] block)
    {
        for (int rollbacks = 0; !TryReadMaps(block, mayRollBack: rollbacks < MaxRollbacks); rollbacks++)
            neededLastReading = rollbacks + 1 == MaxRollbacks;
    }

    /// <returns>False when a store lost a level, and the maps must be read again.</returns>
    bool TryReadMaps(byte[] block, bool mayRollBack)
    {
        using var stream = new ByteArrayInputStream(block);
        for (int slot = 0; slot < MAP_MAX; slot++)
        {
            int index = StreamUtil.ReadInt(stream);
            if (index == NoMap) continue;

            Store store = player.now_store[index] ?? throw new InvalidDataException($"Map {index} has no store.");
            int start = block.Length - stream.Available();
            try
            {
                ReadMap(index, stream);
            }
            catch (Exception e) when (mayRollBack)
            {
                LogOut($"■SaveRepair cannot read map {index} at level {store.extend_num}: {e.Message}");
                RollBackExtension(store);
                return false;
            }
            mapSections[index] = block[start..^stream.Available()];
        }
        return true;
    }

    /// <summary>The map takes its place first, because it converts coordinates through it while it is built.</summary>
    static void ReadMap(int slot, InputStream stream)
    {
        maps_[slot] = new Map(slot);
        maps_[slot].Deserialize(stream);
    }

    /// <summary>Reads a map again for another slot, whose index replaces the one at the start of its bytes.</summary>
    void MoveMap(int from, int to)
    {
        byte[] section = mapSections[from] ?? throw new InvalidDataException($"Store {from} has no map.");
        BinaryPrimitives.WriteInt32BigEndian(section, to);
        maps_[from] = null;

        using var stream = new ByteArrayInputStream(section);
        ReadMap(to, stream);
    }

    /// <summary>Takes a level off the store and lets the player buy it again. Spare staff are stocked.</summary>
    void RollBackExtension(Store store)
    {
        if (store.extend_num <= 0) return;

        (int[] dishes, int[] stocks) = (store.menu_set, store.menu_stock);
        (int[] kitchen, int[] hall) = (store.clerk_kitchen, store.clerk_hall);
        store.SetExtension(store.extend_num - 1);
        player.extendable_num_++;

        Refill(store.menu_set, dishes);
        Refill(store.menu_stock, stocks);
        foreach (int clerk in Refill(store.clerk_kitchen, kitchen).Concat(Refill(store.clerk_hall, hall)))
        {
            if (clerk != ClerkData.CLERK_NONE) player.clerks_stock.Add(clerk);
        }
    }

    /// <returns>The entries that did not fit.</returns>
    static int[] Refill(int[] places, int[] entries)
    {
        int count = Math.Min(places.Length, entries.Length);
        Array.Copy(entries, places, count);
        return entries[count..];
    }
}
