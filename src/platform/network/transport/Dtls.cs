using System.Text;
using Org.BouncyCastle.Tls;
using Org.BouncyCastle.Tls.Crypto.Impl.BC;

namespace Marrowgate.Platform.Network;

/// <summary>The two ends of a DTLS 1.2 handshake on a shared key. Both block until it is done.</summary>
internal static class Dtls
{
    /// <summary>Both ends proved the key before, so only a lost line or a meddling relay runs this out.</summary>
    private const int HandshakeLimitMs = 5000;

    private const int Suite = CipherSuite.TLS_ECDHE_PSK_WITH_CHACHA20_POLY1305_SHA256;

    public static DtlsTransport Connect(DatagramPipe pipe, string identity, byte[] key) =>
        new DtlsClientProtocol().Connect(new Client(identity, key), pipe);

    /// <param name="identity">The name the guest took in the key exchange: any other belongs to another attempt.</param>
    public static DtlsTransport Accept(DatagramPipe pipe, string identity, byte[] key) =>
        new DtlsServerProtocol().Accept(new Server(identity, key), pipe);

    private sealed class Client(string identity, byte[] key)
        : PskTlsClient(new BcTlsCrypto(), new BasicTlsPskIdentity(identity, key))
    {
        public override bool IgnoreCorruptDtlsRecords => true;

        public override int GetHandshakeTimeoutMillis() => HandshakeLimitMs;

        protected override ProtocolVersion[] GetSupportedVersions() => ProtocolVersion.DTLSv12.Only();

        protected override int[] GetSupportedCipherSuites() => [Suite];
    }

    private sealed class Server(string identity, byte[] key) : PskTlsServer(new BcTlsCrypto(), new OneKey(identity, key))
    {
        public override bool IgnoreCorruptDtlsRecords => true;

        public override int GetHandshakeTimeoutMillis() => HandshakeLimitMs;

        protected override ProtocolVersion[] GetSupportedVersions() => ProtocolVersion.DTLSv12.Only();

        protected override int[] GetSupportedCipherSuites() => [Suite];
    }

    /// <summary>Guests are anonymous: the key that this one agreed, under the name it agreed it with, is all that counts.</summary>
    private sealed class OneKey(string identity, byte[] key) : TlsPskIdentityManager
    {
        public byte[]? GetHint() => null;

        // The library wipes the array it is given.
        public byte[]? GetPsk(byte[] named) => named.AsSpan().SequenceEqual(Encoding.UTF8.GetBytes(identity)) ? [.. key] : null;
    }
}
