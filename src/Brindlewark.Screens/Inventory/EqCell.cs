namespace Brindlewark.Screens.Inventory;

/// <summary>A cell that shows a piece of equipment. It keeps the piece itself, since an id may pass to another piece meanwhile.</summary>
public sealed class EqCell(float side) : IconCell(side)
{
    public Equipment Piece { get; private set; } = EquipmentDefine.None;

    public void Show(Equipment piece, bool isSelected)
    {
        (Piece, Id, IsSelected) = (piece, piece.Id, isSelected);
        Show(piece.Img, piece.Grade, piece.LvText, piece.IsLock, piece.IsEquip);
    }
}
