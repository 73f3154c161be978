using System.Security.Cryptography;
using System.Text;

namespace Quayside.Rooms;

/// <summary>
/// Who a player is, as the room service vouches for it. Each installation keeps a secret of its own and never sends it:
/// a key pair is drawn from the secret, the connection signs the service's challenge with it, and the service names the
/// player by a digest of the public key. What peers see cannot be turned back into the secret, so it cannot be used to
/// pass for him.
/// </summary>
public sealed class IdentityKey : IDisposable
{
    /// <summary>The length of a public identity: hexadecimal digits of the digest.</summary>
    public const int Length = 32;

    public const int KeyBytes = 64;
    public const int NonceBytes = 16;

    // The secrets that the menu has always made: ids of this shape in stored games name a player by his secret.
    const int SecretLength = 50;

    static readonly byte[] Purpose = "quayside identity"u8.ToArray();

    readonly ECDsa key;

    IdentityKey(ECDsa key, byte[] publicKey)
    {
        this.key = key;
        PublicKey = publicKey;
        Id = IdOf(publicKey);
    }

    /// <summary>The coordinates of the public key, which the service is shown.</summary>
    public byte[] PublicKey { get; }

    /// <summary>What the service tells everybody: the name of this player that cannot be forged.</summary>
    public string Id { get; }

    /// <summary>The same secret always gives the same identity.</summary>
    public static IdentityKey FromSecret(string secret)
    {
        byte[] seed = SHA256.HashData([.. Purpose, .. Encoding.UTF8.GetBytes(secret)]);
        for (; ; seed = SHA256.HashData(seed))
        {
            try
            {
                var key = ECDsa.Create(new ECParameters { Curve = ECCurve.NamedCurves.nistP256, D = seed });
                var point = key.ExportParameters(false).Q;
                return new(key, [.. point.X!, .. point.Y!]);
            }
            catch (CryptographicException)
            {
                // A digest beyond the order of the curve, about once in four billion secrets: draw again.
            }
        }
    }

    /// <summary>The public identity of a secret, or "" for none.</summary>
    public static string IdOfSecret(string secret)
    {
        if (secret == "") return "";
        using var identity = FromSecret(secret);
        return identity.Id;
    }

    /// <summary>
    /// An owner id read from a stored game. Older games stored the owner's secret itself; that becomes his public
    /// identity, so that his houses and bans stay his. Anything else is kept as it is.
    /// </summary>
    public static string FromStored(string id) => IsSecret(id) ? IdOfSecret(id) : id;

    public static bool IsSecret(string id) => id.Length == SecretLength && id.All(char.IsAsciiLetterOrDigit);

    public byte[] Sign(ReadOnlySpan<byte> nonce) => key.SignData([.. Purpose, .. nonce], HashAlgorithmName.SHA256);

    /// <summary>The identity that the signature proves, or null when it proves nothing.</summary>
    public static string? Verify(ReadOnlySpan<byte> publicKey, ReadOnlySpan<byte> nonce, ReadOnlySpan<byte> signature)
    {
        if (publicKey.Length != KeyBytes) return null;
        try
        {
            using var key = ECDsa.Create(new ECParameters
            {
                Curve = ECCurve.NamedCurves.nistP256,
                Q = new() { X = publicKey[..32].ToArray(), Y = publicKey[32..].ToArray() },
            });
            return key.VerifyData([.. Purpose, .. nonce], signature, HashAlgorithmName.SHA256) ? IdOf(publicKey) : null;
        }
        catch (CryptographicException)
        {
            return null;
        }
    }

    public static byte[] NewNonce() => RandomNumberGenerator.GetBytes(NonceBytes);

    public void Dispose() => key.Dispose();

    static string IdOf(ReadOnlySpan<byte> publicKey) => Convert.ToHexStringLower(SHA256.HashData(publicKey))[..Length];
}
