/*
 * Turns SoundName values into name strings in PlayDef and sends them, like plain names, through
 * Play, which drops the empty name before it reaches Sounds.
 */
namespace Marigold.Game.Frame;

/// <summary>Plays the game's sound effects by name.</summary>
public static class MyPlaySound
{
    /// <summary>An empty name plays nothing.</summary>
    public static void Play(string musicName, float delay = 0)
    {
        if (musicName != "") Sounds.Play(musicName, delay);
    }

    /// <summary>
    /// A value without a case maps to "", which Play ignores, so a new SoundName stays silent until
    /// it is listed here.
    /// </summary>
    public static void PlayDef(SoundName soundName, float delay = 0) => Play(soundName switch
    {
        SoundName.Btn => "click_btn",
        SoundName.MusicBtn => "dianji",
        SoundName.SmallSuccess => "小成功",
        SoundName.Cheer => "hecai",
        SoundName.ChangeItem => "换装小件",
        SoundName.Error => "错误音",
        SoundName.Failure => "失败",
        _ => "",
    }, delay);

    public static void SmallSuccess() => PlayDef(SoundName.SmallSuccess);

    public static void Success() => PlayDef(SoundName.Cheer);

    public static void Stop(string musicName) => Sounds.Stop(musicName);
}
