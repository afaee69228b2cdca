using System.Net;
using System.Net.Sockets;

namespace Marrowgate.Platform.Network;

/// <summary>Limits how often each address may try something, in bounded memory.</summary>
/// <remarks>A full table makes room by forgetting its oldest address, rather than turning every newcomer away.</remarks>
internal sealed class AttemptLimiter(int perMinute)
{
    private const int MostAddresses = 16_384;
    private const int SubscriberPrefixBytes = 8;

    private readonly Dictionary<IPAddress, Allowance> allowances = [];

    /// <summary>The addresses in the table, oldest first.</summary>
    private readonly Queue<IPAddress> arrivals = new();

    public int AddressCount => allowances.Count;

    /// <summary>One IPv6 subscriber has a whole prefix of addresses, which must count as one.</summary>
    public static IPAddress Origin(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6)
            return address.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return address;
        var bytes = address.GetAddressBytes();
        bytes.AsSpan(SubscriberPrefixBytes).Clear();
        return new IPAddress(bytes);
    }

    public bool Allows(IPAddress address)
    {
        var origin = Origin(address);
        if (!allowances.TryGetValue(origin, out var allowance))
        {
            if (allowances.Count >= MostAddresses)
                ForgetOldest();
            allowances[origin] = allowance = new Allowance(perMinute, perMinute / 60.0);
            arrivals.Enqueue(origin);
        }
        return allowance.TrySpend(1);
    }

    /// <summary>An attempt that proved itself honest costs its address nothing.</summary>
    public void GiveBack(IPAddress address) => allowances.GetValueOrDefault(Origin(address))?.GiveBack(1);

    public void ForgetQuietAddresses()
    {
        foreach (var (origin, allowance) in allowances)
        {
            if (allowance.IsWhole)
                allowances.Remove(origin);
        }

        for (var left = arrivals.Count; left > 0; left--)
        {
            var origin = arrivals.Dequeue();
            if (allowances.ContainsKey(origin))
                arrivals.Enqueue(origin);
        }
    }

    /// <summary>
    /// The oldest goes, so that a newcomer stays counted while others arrive after it; a flood of new addresses cannot
    /// wipe the record of each one before it.
    /// </summary>
    private void ForgetOldest()
    {
        while (arrivals.TryDequeue(out var oldest) && !allowances.Remove(oldest))
        {
        }
    }
}
