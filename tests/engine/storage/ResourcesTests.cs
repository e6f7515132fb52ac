/*
 * Checks how resources are found, cached and refused, using a small text format that holds one
 * number. The constructor lays out a content folder for each test, with one file beside it that
 * must stay out of reach. The numbers in the files give their expected order.
 */
namespace Nimbora.Engine.Tests;

public sealed class ResourcesTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Resources resources;

    public ResourcesTests()
    {
        resources = new Resources(folder["content"]);
        folder.Write("content/numbers/b.txt", "3");
        folder.Write("content/numbers/a/deep.txt", "2");
        // Capital Z sorts before a and b, so the order is by character code; ignoring case would
        // put it last.
        folder.Write("content/numbers/Z.txt", "1");
        folder.Write("content/numbers/other.xml", "");
        folder.Write("content/broken.txt", "three");
        // This file exists, so a refusal must come from the check on the path and not from a
        // missing file.
        folder.Write("secret.txt", "4");
    }

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_folder_loads_its_kind_in_path_order_and_each_file_once()
    {
        var all = resources.LoadAll<Number>("numbers");
        Assert.Equal([1, 2, 3], all.Select(number => number.Value));
        // The same instance comes back, so a single load shares what the folder load has read.
        Assert.Same(all[1], resources.Load<Number>("numbers/a/deep"));
        Assert.Empty(resources.LoadAll<Number>("nowhere"));
    }

    [Theory]
    [InlineData("missing", "missing.txt: the file is missing")]
    [InlineData("broken", "broken.txt: ")]
    [InlineData("numbers/../../secret", "leads out of the content folder")]
    [InlineData("/secret", "leads out of the content folder")]
    public void A_bad_path_or_file_is_named_in_the_error(string path, string message) =>
        Assert.Contains(message, Assert.Throws<ContentException>(() => resources.Load<Number>(path)).Message);

    private sealed record Number(int Value) : IResource<Number>
    {
        public static string Extension => ".txt";

        /// <summary>
        /// A parse failure in broken.txt has to surface as a ContentException that names the file.
        /// </summary>
        public static Number Load(ResourceFile file) => new(int.Parse(File.ReadAllText(file.FullPath)));
    }
}
