using System.Security.Cryptography;
using System.Text;

namespace Workbench.Monkeys;

/// <summary>
/// The stand-in bucket's objects, kept in a folder of their own. A real bucket is not in the game's memory, and hours of
/// uploaded pictures must not be counted as if it were.
/// </summary>
internal sealed class Shelf : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("bucket");

    public byte[]? Get(string path) => File.Exists(FileOf(path)) ? File.ReadAllBytes(FileOf(path)) : null;

    public void Put(string path, byte[] bytes) => File.WriteAllBytes(FileOf(path), bytes);

    public void Dispose() => folder.Delete(recursive: true);

    private string FileOf(string path) =>
        Path.Combine(folder.FullName, Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(path))));
}
