/*
 * Builds a resource path from an id, name or enum value, with the folder repeated as the start of
 * the file name, and passes it to LoadImg. No range or existence is checked here, so an id without
 * a picture still yields a path.
 */
using System.Globalization;
using static Brindlewark.Rules.Foundation.RsrcCtrl;

namespace Brindlewark.Rules.Foundation;

/// <summary>Where the picture of each thing in the game lies.</summary>
public static class ImgCtrl
{
    public static Sprite GetCh(int costumeId, int frame) => LoadImg($"Ch/Ch{costumeId}_{frame}");

    public static Sprite GetSol(int id, int frame) => LoadImg($"Sol/Sol{id}_{frame}");

    public static Sprite GetEq(int id) => LoadImg($"Eq/Eq{id}");

    public static Sprite GetEn(int id) => LoadImg($"En/En{id}");

    public static Sprite GetItem(int id) => LoadImg($"Item/Item{id}");

    public static Sprite GetStg(int id) => LoadImg($"Stg/Stg{id}");

    public static Sprite GetSh(int id) => LoadImg($"Sh/Sh{id}");

    /// <summary>
    /// Pads to three digits, so id 7 gives Mdl/Mdl007, while 1234 stays as it is.
    /// </summary>
    public static Sprite GetMdl(int id) => LoadImg("Mdl/Mdl" + id.ToString("000", CultureInfo.InvariantCulture));

    public static Sprite GetArea(int no) => LoadImg($"Area/Area{no}");

    public static Sprite GetBl(string name) => LoadImg($"Bl/Bl{name}");

    public static Sprite GetUiFrame(Grades grade) => LoadImg($"Ui/UiFrame{grade}");

    public static Sprite GetMtl(MaterialType type) => LoadImg($"Mtl/Mtl{type}");

    public static Sprite GetIcon(string name) => LoadImg($"Icon/Icon{name}");

    public static Sprite GetLock(bool isLock) => GetIcon(isLock ? "Lock" : "UnLock");

    /// <summary>
    /// Not equipped gives the None icon rather than null, so the caller still has a sprite to draw.
    /// </summary>
    public static Sprite GetEquip(bool isEquip) => isEquip ? GetIcon("Equip") : GetNone();

    public static Sprite GetNone() => GetIcon("None");
}
