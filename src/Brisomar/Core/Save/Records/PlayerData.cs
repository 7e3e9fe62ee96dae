namespace Brisomar.Core;

public sealed partial class SaveData
{
    /// <summary>The player's profile: coins, name, level, abilities and title rank.</summary>
    public sealed class PlayerData : ISaveRecord
    {
        public const double Version = 0.1;
        public const int MaxLv = 99;
        public const int MaxExp = 999999;
        public const int NeedExp = 100;
        public const int MaxAbility = 99;
        public const int RankLvMax = 11;
        public const int StartingMoney = 1000;
        public const int ProfileIdLength = 8;
        public const int NoPendingLevel = -1;

        /// <summary>The longest name that the name rules let through.</summary>
        public const int LongestName = 10;

        /// <summary>The most unspent points that the shop lets the player hold, before levels add theirs.</summary>
        public const int MostBoughtAbility = 999;

        /// <summary>The most unspent points there can be: all that the shop sells, and all that the levels give.</summary>
        public static readonly int MostStackAbility = MostBoughtAbility + Enumerable.Range(1, MaxLv).Sum(PointsPerLevel);

        public enum TitleNameRank
        {
            BeginnerRankC,
            BeginnerRankB,
            BeginnerRankA,
            AmateurRankC,
            AmateurRankB,
            AmateurRankA,
            SemiProRankC,
            SemiProRankB,
            SemiProRankA,
            ProRankC,
            ProRankB,
            ProRankA,
            RankNum,
            LowestRank = BeginnerRankC,
            HighestRank = ProRankA,
        }

        public int money;
        public bool isTutorialPlayed;
        [StoredAsNumber] public Player.Gender currentUseCharacterGender = Player.Gender.Girl;

        /// <summary>Empty, or absent in a decoded record, only until the game has started and given the default name.</summary>
        public string name = null!;
        public int lv;
        public int exp;

        /// <summary>Ability points not yet spent.</summary>
        public int stackAbility;
        public int abilityPower;
        public int abilityImpact;
        public int abilitySpin;
        public int abilityStamina;

        // A preview of an experience gain, which the result screen animates before the gain is applied.
        public int workLv;
        public int workAbility;
        public int workAddAbility;
        public int workExp;
        public int displayWorkLv = NoPendingLevel;

        public TitleNameRank titleNameRank;
        public string localProfileId = "00000000";

        public int Money { get => money; set => money = Math.Clamp(value, 0, Game.MaxMoney); }
        public bool IsTutorialPlayed { get => isTutorialPlayed; set => isTutorialPlayed = value; }

        public Player.Gender CurrentUseCharacterGender
        {
            get => currentUseCharacterGender;
            set => currentUseCharacterGender = value;
        }

        public string Name { get => name; set => name = value; }
        public int Lv => lv;
        public int Exp => exp;
        public int WorkExp => workExp;
        public int StackAbility { get => stackAbility; set => stackAbility = value; }
        public int AbilityPower { get => abilityPower; set => abilityPower = value; }
        public int AbilityImpact { get => abilityImpact; set => abilityImpact = value; }
        public int AbilitySpin { get => abilitySpin; set => abilitySpin = value; }
        public int AbilityStamina { get => abilityStamina; set => abilityStamina = value; }
        public string LocalProfileId { get => localProfileId; set => localProfileId = value; }
        public int Lv_Set { set => lv = value; }
        public int Exp_Set { set => exp = value; }
        public TitleNameRank SetRank { set => titleNameRank = value; }

        /// <summary>The experience gathered inside the current level.</summary>
        public int NeedNextLvExpOrigin => exp % NeedExp;

        /// <summary>The same once the pending gain is applied.</summary>
        public int NeedNextLvExp => workExp % NeedExp;

        bool ISaveRecord.IsUsable =>
            Stored.Within(money, 0, Game.MaxMoney) && Enum.IsDefined(currentUseCharacterGender)
            && Stored.Fits(name, LongestName) && localProfileId is { Length: ProfileIdLength }
            && Stored.Within(lv, 0, MaxLv) && Stored.Within(exp, 0, MaxExp)
            && Stored.Within(stackAbility, 0, MostStackAbility)
            && Stored.AllWithin([abilityPower, abilityImpact, abilitySpin, abilityStamina], 0, MaxAbility)
            && Stored.Within(workLv, 0, MaxLv) && Stored.Within(workExp, 0, MaxExp)
            && workAbility >= 0 && workAddAbility >= 0 && Stored.Within(displayWorkLv, NoPendingLevel, MaxLv)
            && titleNameRank >= TitleNameRank.LowestRank;

        // A rank above the highest reads as the highest.
        void ISaveRecord.Cap() => titleNameRank = (TitleNameRank)GetTitleRank();

        public int CheckStackAbility(int n) => n >= 0 && n <= stackAbility ? n : 0;

        /// <returns>True when the request was refused.</returns>
        public bool AddAbilityPower(int n) => Spend(n, ref abilityPower);

        /// <returns>True when the request was refused.</returns>
        public bool AddAbilityImpact(int n) => Spend(n, ref abilityImpact);

        /// <returns>True when the request was refused.</returns>
        public bool AddAbilitySpin(int n) => Spend(n, ref abilitySpin);

        /// <returns>True when the request was refused.</returns>
        public bool AddAbilityStamina(int n) => Spend(n, ref abilityStamina);

        /// <summary>Takes back every spent point, adding it to those that were still unspent.</summary>
        public void ResetAbility()
        {
            stackAbility += abilityPower + abilityImpact + abilitySpin + abilityStamina;
            abilityPower = abilityImpact = abilitySpin = abilityStamina = 0;
        }

        /// <summary>Previews <see cref="AddExp"/> in the work fields; true when the gain brings a new level.</summary>
        public bool ExpConfirmation(int addExp)
        {
            var gained = LevelsGainedBy(addExp);
            displayWorkLv = NoPendingLevel;
            workExp = ExpAfter(addExp);
            if (gained <= 0)
                return false;

            workLv = displayWorkLv = lv + gained;
            workAddAbility = gained * PointsPerLevel(workLv);
            workAbility = stackAbility + workAddAbility;
            return true;
        }

        /// <summary>Applies experience; true when it brought a new level.</summary>
        public bool AddExp(int addExp)
        {
            var gained = LevelsGainedBy(addExp);
            if (gained > 0)
            {
                lv += gained;
                stackAbility += gained * PointsPerLevel(lv);
            }
            exp = ExpAfter(addExp);
            Game.Instance.SystemData.fastSaveFlag = true;
            return gained > 0;
        }

        public void SetLevel_Debug(int n)
        {
            if (!World.Current.Options.IsDebugBuild)
                return;
            lv += n;
            exp += n * NeedExp;
        }

        public void InitTitleNameRank() => titleNameRank = TitleNameRank.LowestRank;

        public static bool IsTitleNameRankUp() => TitleNameRankHelper.IsRankUp();

        public void UpdateTitleNameRankUp() => titleNameRank = (TitleNameRank)TitleNameRankHelper.GetRankUpRank();

        public int GetTitleRank() => Math.Min((int)titleNameRank, RankLvMax);

        /// <summary>Writes the record's stream form, which the save files do not use.</summary>
        public void Save(BinaryWriter writer)
        {
            writer.Write(money);
            writer.Write(isTutorialPlayed);
            writer.Write((int)currentUseCharacterGender);
            writer.Write(lv);
            writer.Write(exp);
            writer.Write(stackAbility);
            writer.Write(abilityPower);
            writer.Write(abilityImpact);
            writer.Write(abilitySpin);
            writer.Write(abilityStamina);
            writer.Write((int)titleNameRank);
            writer.Write(name);
            writer.Write(localProfileId);
        }

        public void Load(double version, BinaryReader reader)
        {
            money = reader.ReadInt32();
            isTutorialPlayed = reader.ReadBoolean();
            currentUseCharacterGender = (Player.Gender)reader.ReadInt32();
            lv = reader.ReadInt32();
            exp = reader.ReadInt32();
            stackAbility = reader.ReadInt32();
            abilityPower = reader.ReadInt32();
            abilityImpact = reader.ReadInt32();
            abilitySpin = reader.ReadInt32();
            abilityStamina = reader.ReadInt32();
            titleNameRank = (TitleNameRank)reader.ReadInt32();
            name = reader.ReadString();
            localProfileId = reader.ReadString();
        }

        private static int PointsPerLevel(int level) => level switch
        {
            <= 10 => 5,
            <= 20 => 4,
            <= 30 => 3,
            <= 50 => 2,
            _ => 1,
        };

        private int LevelsGainedBy(int addExp) => Math.Min((NeedNextLvExpOrigin + addExp) / NeedExp, MaxLv - lv);

        private int ExpAfter(int addExp) => Math.Clamp(exp + addExp, 0, MaxExp);

        private bool Spend(int requested, ref int ability)
        {
            var granted = CheckStackAbility(requested);
            ability += granted;
            stackAbility -= granted;
            return granted != requested;
        }
    }
}
