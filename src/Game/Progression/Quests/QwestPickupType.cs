/*
 * Names the kinds of quest pickup that PickedQwestItemEvent reports to a task.
 */
namespace Brightport.Game.Progression;

public enum QwestPickupType
{
    Phone,
    Drug,
    Alcohol,
    Ball,
    Book,
    CameraItem,
    Case,
    Cigars,
    CrossItem,
    DocumentsFolder,
    Dynamics,
    FlashCard,
    Hamster,
    KeyCard,
    Nipple,
    Note_book,
    Paper,
}
