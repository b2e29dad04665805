namespace Brindlewark.Rules.Texts;

/// <summary>Keys of the save and version warnings, the advert player's texts and a few small labels.</summary>
public enum Notice
{
    SaveRestored,
    SaveReset,
    SaveFailing,
    VersionProhibited,
    Miss,
    NoSoldiers,
    InnEmpty,
    SolLocked,
    SolInFormation,
    ReinLimit,
    SlotClosed,
    EmptiesSlot,
    SelectSkill,
    Advert,
    AdvertSlogan1,
    AdvertSlogan2,
    AdvertSlogan3,
    AdvertRewardIn,
    Share,
    Skip,
    Id,
    IdHint,
    Password,
    PasswordHint,
    RankingVacant,
    ExploreLocked,
    King,
    Steward,
}
