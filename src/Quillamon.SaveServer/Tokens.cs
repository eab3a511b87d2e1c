using System.Security.Cryptography;
using System.Text;

namespace Quillamon.SaveServer;

/// <summary>Access tokens. A user id is derived from its token, so the server can check a token without storing any.</summary>
public static class Tokens
{
    private const int HexDigits = 64;
    private const int UserIdDigits = 32;

    public static string Create() => RandomNumberGenerator.GetHexString(HexDigits, lowercase: true);

    public static bool IsWellFormed(string token) => token.Length == HexDigits && token.All(char.IsAsciiHexDigit);

    public static string UserIdOf(string token) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(token)))[..UserIdDigits];
}
