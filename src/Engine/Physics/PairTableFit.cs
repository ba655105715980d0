using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Jitter2.Collision;

namespace Ragbrawl.Engine.Physics;

/// <summary>
/// Keeps Jitter's table of potential pairs near the size the scene needs. Jitter never lets the table fall below
/// 16,384 slots and walks every slot in each step's collision search: about 17 µs a pass, whatever the scene holds,
/// and a crowded step runs eight passes. A fight has about a thousand potential pairs at most.
/// Jitter grows the table again by itself when it fills past half; a table an eighth full or less is refitted here.
/// The table is Jitter's own (a private field of version 2.13): if a later version moves it, the first world made
/// says so instead of silently losing the fit.
/// </summary>
internal static class PairTableFit
{
    /// <summary>The fewest slots a fitted table has.</summary>
    public const int MinSlots = 4096;

    private static readonly FieldInfo PairsField = typeof(DynamicTree).GetField("potentialPairs", BindingFlags.NonPublic | BindingFlags.Instance)
        ?? throw new MissingFieldException(nameof(DynamicTree), "potentialPairs");

    private static readonly FieldInfo SlotsField = PairsField.FieldType.GetField("Slots")
        ?? throw new MissingFieldException(PairsField.FieldType.Name, "Slots");

    // A pair is the two ids, lower first, packed into one 64-bit id (0 marks an empty slot).
    private static readonly Type PairType = SlotsField.FieldType.GetElementType() is { IsValueType: true } type && Marshal.SizeOf(type) == sizeof(long)
        ? type
        : throw new MissingFieldException(PairsField.FieldType.Name, "Slots of 64-bit pairs");

    /// <summary>Refits the tree's pair table when it is more than twice the size its pairs need.</summary>
    public static void Fit(DynamicTree tree)
    {
        var (size, count) = tree.HashSetInfo;
        var fit = SlotsFor(count);
        if (size > 2 * fit) Refit(tree, fit);
    }

    /// <summary>A power of two at least four times the pairs, so that Jitter's probes stay short.</summary>
    public static int SlotsFor(int pairs)
    {
        var slots = MinSlots;
        while (slots < 4 * pairs) slots *= 2;
        return slots;
    }

    private static void Refit(DynamicTree tree, int size)
    {
        var pairs = PairsField.GetValue(tree)!;
        var old = (Array)SlotsField.GetValue(pairs)!;
        var table = Array.CreateInstance(PairType, size);
        var from = Ids(old);
        var to = Ids(table);
        var mask = size - 1;
        foreach (var id in from)
        {
            if (id == 0L) continue;
            // Jitter's own slot for the pair: the same hash, then the next free slot.
            var slot = HashCode.Combine((int)id, (int)(id >> 32)) & mask;
            while (to[slot] != 0L) slot = (slot + 1) & mask;
            to[slot] = id;
        }
        SlotsField.SetValue(pairs, table);
    }

    private static Span<long> Ids(Array slots) =>
        MemoryMarshal.CreateSpan(ref Unsafe.As<byte, long>(ref MemoryMarshal.GetArrayDataReference(slots)), slots.Length);
}
