namespace Media;

/// <summary>One independent share of the media folder. Steps run side by side, and only when they are out of date.</summary>
internal interface IMediaStep
{
    /// <summary>Names the step's stamp file.</summary>
    string Name { get; }

    /// <summary>The files and folders, from the repository's root, whose change makes it run again: its code and data.</summary>
    IReadOnlyList<string> Inputs { get; }

    /// <summary>Makes every file of the step through <see cref="StepOutput.Write"/>.</summary>
    void Run(StepOutput output);
}
