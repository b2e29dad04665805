namespace Brindlewark.Screens.Inventory;

/// <summary>A place where a piece is worn. An empty one shows the faded emblem of its type.</summary>
public sealed class EqSlotButton(string name, string titleName) : SlotButton(name, titleName, pictureSide: 104, Theme.BodyText)
{
    /// <param name="emptyTitle">Stands in for the name when the piece is the empty one.</param>
    public void Show(Equipment piece, EqTypes type, string emptyTitle)
    {
        if (piece.Id == 0)
        {
            Picture.ShowEmpty(ImgCtrl.GetIcon($"{type}"));
            ShowTexts(emptyTitle, Grades.N, Lc.Get(EqListWindow.TypeCaptions[type - EqTypes.Weapon]));
            return;
        }

        Picture.Show(piece.Img, piece.Grade);
        ShowTexts(piece.Name, piece.Grade, piece.ValText);
    }
}
