namespace RPG.Part.Speak;

/// <summary>Records one line at a time, into memory, with a live wave and a ring for the time.</summary>
public sealed class RPG_Mic : Component
{
    /// <summary>Samples in one reading of the wave.</summary>
    public const int freq = 128;

    public const float detectInterval = 0.1f;

    public RPG_Mic_Wave waveCtrl = null!;
    public RPG_Mic_TimeRange timeRange = null!;
    public Node micRecordIcon = null!, micPlayIcon = null!;
    public Recorder recorder = null!;

    // A line that gave no clip keeps its place, so that the others stay under their own lines.
    private readonly List<AudioClip?> recordClips = [];
    private AudioClip? micRecord;
    private float timing;

    public bool IsRecording { get; private set; }

    public void StartRecord(float duration)
    {
        recordClips.Add(micRecord = recorder.Record((int)MathF.Round(duration)));
        timeRange.StartRange(duration);
        IsRecording = true;
    }

    public void StopRecord()
    {
        if (IsRecording) AudioManager.Instance.PlayEffect(AudioManager.Instance.GetClip("record_stop"));
        recorder.Stop();
        timeRange.ResetRange();
        waveCtrl.SetImpulse(new float[freq]);
        IsRecording = false;
    }

    public void ShowRecordIcon()
    {
        (micRecordIcon.Active, micPlayIcon.Active) = (true, false);
        (micRecordIcon.Need<CuteRotate>().Enabled, micRecordIcon.Rotation) = (false, 0);
    }

    public void RecordIconMove()
    {
        micRecordIcon.Need<CuteRotate>().Enabled = true;
        AudioManager.Instance.PlayEffect(AudioManager.Instance.GetClip("record_start"));
    }

    public void ShowPlayIcon() => (micRecordIcon.Active, micPlayIcon.Active) = (false, true);

    public AudioClip? GetRecord(int index) => recordClips.ElementAtOrDefault(index);

    /// <summary>Shows the newest samples on the wave.</summary>
    public void HandleMaxVolume()
    {
        if (micRecord is not null && recorder.Position >= freq)
            waveCtrl.SetImpulse(micRecord.Samples.AsSpan(recorder.Position - freq, freq));
    }

    protected override void OnFrame()
    {
        if (!IsRecording) return;
        if (timing >= detectInterval - 0.01f)
        {
            HandleMaxVolume();
            timing = 0;
        }
        timing += Time.Delta;
    }
}
