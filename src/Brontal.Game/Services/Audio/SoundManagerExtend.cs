namespace VodoRizi.Runtime;

/// <summary>The game's way to sound: rows of the Sound table by name, and the two volumes of the settings.</summary>
public static class SoundManagerExtend
{
    public const int NoSound = -1;

    extension(SoundManager sounds)
    {
        /// <summary>The new sound's id, or <see cref="NoSound"/> when the table has no such row.</summary>
        public int PlaySound(SoundDefine soundDefine, Action<object>? callback = null)
        {
            if (GameEntry.Table.Sound[(int)soundDefine] is not { } row)
                return NoSound;

            var param = ReferencePool.Acquire<PlaySoundParams>();
            param.SetPriority(row.Priority);
            param.SetLoop(row.Loop);
            param.SetVolume(row.Volume);
            param.SetCallback(callback);
            return GameEntry.Sound.PlaySound(row.AssetPath, row.GroupName, param, null);
        }

        /// <summary>Plays every time: the interval is not applied.</summary>
        public int PlaySound(SoundDefine soundDefine, int notRepeatInMs) => sounds.PlaySound(soundDefine);

        /// <summary>Plays the sound of something completed, and notes it in the log.</summary>
        public void PlayMilestone(SoundDefine soundDefine)
        {
            GameEntry.Logger.Info("<color=green>PlaySouond : {0}</color>", soundDefine);
            sounds.PlaySound(soundDefine);
        }

        public void SetMusicVolume(float volume) => sounds.SetVolume(SoundGroupName.Music, volume);

        public void SetSoundVolume(float volume)
        {
            sounds.SetVolume(SoundGroupName.Sound, volume);
            sounds.SetVolume(SoundGroupName.UISound, volume);
        }
    }
}
