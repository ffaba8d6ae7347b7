// Lua surface of Util's text, digest, cipher, number and byte-string helpers; failures raise Lua errors.
using Vorlane.Lua;

namespace Vorlane;

internal static class UtilTextLua
{
    public static void Register(LuaExports exports) => exports.StaticClass("Vorlane.Util", typeof(Util))
        .Static("Md5", (string t) => Util.Md5(t))
        .Static("Md5_GB", (string t) => Util.Md5_GB(t))
        .Static("md5file", (string p) => Util.md5file(p))
        .Static("HmacSHA256", (string input, string? secret) => Util.HmacSHA256(input, secret))
        .Static("Base64", (string t) => Util.Base64(t))
        .Static("EncodeBase64", (string t) => Util.EncodeBase64(t))
        .Static("DecodeBase64", (string t) => Util.DecodeBase64(t))
        .Static("ToUTF8Bytes", (string t) => Util.ToUTF8Bytes(t))
        .Static("FromUTF8Bytes", (byte[] b) => Util.FromUTF8Bytes(b))
        .Static("StrEncode", (string t) => Util.StrEncode(t))
        .Static("UrlEncode", (string t, string mode) => Util.UrlEncode(t, mode))
        .Static("EncodeNonAsciiCharacters", (string t) => Util.EncodeNonAsciiCharacters(t))
        .Static("DecodeEncodedNonAsciiCharacters", (string t) => Util.DecodeEncodedNonAsciiCharacters(t))
        .Static("DecompressGZip", (byte[] b) => Util.DecompressGZip(b))
        .Static("AESEncrypt", (string t, string password) => Util.AESEncrypt(t, password))
        .Static("AESDecrypt", (string t, string password) => Util.AESDecrypt(t, password))
        .Static("RSAEncrypt", (string key, string content) => Util.RSAEncrypt(key, content))
        .Static("RSADecrypt", (string key, string content) => Util.RSADecrypt(key, content))
        .Static("GetTime", Util.GetTime)
        .Static("GetTimeStamp", (bool seconds) => Util.GetTimeStamp(seconds))
        .Static("GetTimeFormat", (string t) => Util.GetTimeFormat(t))
        .Static("MergeChip", (long v) => Util.MergeChip(v))
        .Static("Int", (object? v) => Util.Int(v))
        .Static("Long", (object? v) => Util.Long(v))
        .Static("Float", (object? v) => Util.Float(v))
        .Static("String", (object? v) => Util.String(v))
        .Static("IsNullOrEmpty", (string? t) => Util.IsNullOrEmpty(t))
        .Static("ByteToLuaByteBuffer", (byte[] b) => Util.ByteToLuaByteBuffer(b))
        .Static("LuaByteBufferToByte", (LuaBytes b) => Util.LuaByteBufferToByte(b))
        .Static("Random", (int min, int max) => Util.Random(min, max))
        .Static("RandomF", (float min, float max) => Util.RandomF(min, max));
}
