/*
 * Holds a folder's files in memory by bare name, so one can be replaced in a derived copy and the
 * set written out again.
 */
using System.Text;

namespace Korvane.Testing;

/// <summary>The files at the top of a data folder, as they were at one moment.</summary>
public sealed class FolderCopy
{
    private readonly Dictionary<string, byte[]> files;

    private FolderCopy(Dictionary<string, byte[]> files) => this.files = files;

    public IEnumerable<string> Names => files.Keys.Order();

    /// <summary>
    /// A leading slash is dropped, so "/a" and "a" find the same file; an unknown name throws.
    /// </summary>
    public byte[] this[string name] => files[name.TrimStart('/')];

    public static FolderCopy Of(string folder) =>
        new(Directory.GetFiles(folder).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes));

    public string TextOf(string name) => Encoding.UTF8.GetString(this[name]);

    public FolderCopy With(string name, byte[] content) => new(new(files) { [name.TrimStart('/')] = content });

    public FolderCopy With(string name, string text) => With(name, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Overwrites files of the same name but leaves others in place, and the folder must already
    /// exist.
    /// </summary>
    public void WriteTo(string folder)
    {
        foreach (var (name, content) in files)
        {
            File.WriteAllBytes(Path.Join(folder, name), content);
        }
    }
}
