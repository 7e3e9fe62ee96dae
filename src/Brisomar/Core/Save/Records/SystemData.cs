namespace Brisomar.Core;

public sealed partial class SaveData
{
    /// <summary>Settings, and the flags that belong to this installation.</summary>
    public sealed class SystemData : ISaveRecord
    {
        public const double Version = 0.0;
        public const int FullVolume = 100;

        private static readonly DateTime FirstDay = new(2016, 4, 1);

        public int bgmVolume = FullVolume;
        public int seVolume = FullVolume;
        public int nextDisplayOwnCompanyAdIndex;

        /// <summary>The golfer has not been chosen yet.</summary>
        public bool firstStartUp;

        /// <summary>The tutorial is still ahead.</summary>
        public bool tutorialFlag;
        public bool bgmFlag = true;
        public bool seFlag = true;

        /// <summary>A data migration was registered from here and has not finished.</summary>
        public bool dataMigrationingFlag;

        /// <summary>The save holds progress worth migrating.</summary>
        public bool fastSaveFlag;

        /// <summary>The one-time benefits reward is paid, or no longer on offer.</summary>
        public bool benefitsRewardFlag;

        // The login bonus: the event day, the bonuses received, and the times between which it counts days.
        public int eventNum;
        public int eventBonusNum;
        public DateTime nowDayTime = FirstDay;
        public DateTime bonusDayTime = FirstDay;

        public int BGMVolume { get => bgmVolume; set => bgmVolume = value; }
        public int SEVolume { get => seVolume; set => seVolume = value; }

        public int NextDisplayOwnCompanyAdIndex
        {
            get => nextDisplayOwnCompanyAdIndex;
            set => nextDisplayOwnCompanyAdIndex = value;
        }

        public bool FirstStartUp { get => firstStartUp; set => firstStartUp = value; }
        public bool TutorialFlag { get => tutorialFlag; set => tutorialFlag = value; }
        public bool BGMFlag { get => bgmFlag; set => bgmFlag = value; }
        public bool SEFlag { get => seFlag; set => seFlag = value; }
        public bool DataMigrationingFlag { get => dataMigrationingFlag; set => dataMigrationingFlag = value; }
        public bool FastSaveFlag { get => fastSaveFlag; set => fastSaveFlag = value; }
        public bool BenefitsRewardFlag { get => benefitsRewardFlag; set => benefitsRewardFlag = value; }
        public int EventNum { get => eventNum; set => eventNum = value; }
        public int EventBonusNum { get => eventBonusNum; set => eventBonusNum = value; }
        public DateTime NowDayTime { get => nowDayTime; set => nowDayTime = value; }
        public DateTime BonusDayTime { get => bonusDayTime; set => bonusDayTime = value; }

        bool ISaveRecord.IsUsable =>
            bgmVolume is >= 0 and <= FullVolume && seVolume is >= 0 and <= FullVolume
            && nextDisplayOwnCompanyAdIndex >= 0 && eventNum >= 0 && eventBonusNum >= 0;
    }
}
