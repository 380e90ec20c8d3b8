namespace Engine.Assets;

/// <summary>The content server, if there is one. Its failures are <see cref="IOException"/>s.</summary>
internal sealed class ContentHost(string? address)
{
    private Task<Manifest>? manifest;

    // A host that took a request and said nothing is not asked again in this run, so that a start waits for it once.
    private bool isSilent;

    public Task<Manifest> GetManifest(bool retry = false) =>
        manifest is null || (retry && manifest.IsFaulted && !isSilent) ? manifest = FetchManifest() : manifest;

    /// <summary>Fetches and checks every file, and only then puts them into use.</summary>
    public async Task Install(List<ManifestFile> files, Action<float> progress)
    {
        if (!Run.Current.Device.IsOnline) throw new IOException("There is no network.");
        if (isSilent) throw new IOException("The content server does not answer.");
        var downloads = Resources.Downloads;
        var (received, total) = (0L, Math.Max(1f, files.Sum(file => file.Size)));
        await Background.Start(async () =>
        {
            foreach (var file in files)
            {
                var reply = await Web.Fetch(
                    AddressOf(file.Path), count => progress(Math.Min(1, (received += count) / total)), file.Size);
                isSilent |= reply.IsUnanswered;
                if (!reply.Succeeded) throw new IOException($"{file.Path}: {reply.Error}");
                if (!file.Matches(reply.Body)) throw new IOException($"{file.Path} does not match its checksum.");
                downloads.Stage(file, reply.Body);
            }

            return true;
        });
        downloads.Commit(files);
    }

    private async Task<Manifest> FetchManifest()
    {
        if (address is null) return new([]);
        var reply = Run.Current.Device.IsOnline ? await Web.Get(AddressOf(Manifest.FileName)) : WebReply.Failure("no network");
        isSilent |= reply.IsUnanswered;
        if (Manifest.Parse(reply.Text) is not { } offer)
            return Resources.Downloads.LastOffer ??
                throw new IOException($"The content catalogue cannot be read: {reply.Error ?? "it is not valid"}");
        Resources.Downloads.KeepOffer(offer);
        return offer;
    }

    private string AddressOf(string path) =>
        $"{address!.TrimEnd('/')}/{string.Join('/', path.Split('/').Select(Uri.EscapeDataString))}";
}
