namespace Game.Services.Sound;

/// <summary>The built-in effects. Each is the packaged clip of its name, letter for letter.</summary>
public enum SoundType
{
    click1, click2, cheer1, cheer2, bitwave1, bitwave2, computer, photo,
    flip, starfly, starBgExtend, bgm, attack, starArrive, click3, click4,
}
