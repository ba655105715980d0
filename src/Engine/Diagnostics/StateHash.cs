using System.Numerics;

namespace Ragbrawl.Engine.Diagnostics;

/// <summary>
/// A 64-bit FNV-1a digest of the exact bits of values fed to it, so two runs that should be the same game can be
/// compared frame for frame: one differing bit anywhere gives a different digest.
/// </summary>
public struct StateHash
{
    private const ulong Offset = 14695981039346656037UL;
    private const ulong Prime = 1099511628211UL;

    private ulong _value;
    private bool _started;

    public readonly ulong Value => _started ? _value : Offset;

    public void Add(int value) => AddBits((uint)value);

    public void Add(float value) => AddBits(BitConverter.SingleToUInt32Bits(value));

    public void Add(Vector3 v)
    {
        Add(v.X);
        Add(v.Y);
        Add(v.Z);
    }

    public void Add(Quaternion q)
    {
        Add(q.X);
        Add(q.Y);
        Add(q.Z);
        Add(q.W);
    }

    private void AddBits(uint bits)
    {
        if (!_started)
        {
            _value = Offset;
            _started = true;
        }
        for (var i = 0; i < 4; i++)
        {
            _value ^= (bits >> (8 * i)) & 0xFF;
            _value *= Prime;
        }
    }

    public override readonly string ToString() => Value.ToString("x16", System.Globalization.CultureInfo.InvariantCulture);
}
