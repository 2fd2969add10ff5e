namespace Halcorn.Engine;

/// <summary>Something that a <see cref="SlotList{T}"/> can hold: it keeps its own place there, which only the list sets.</summary>
public interface ISlotListMember
{
    /// <summary>Where the list keeps it; <see cref="SlotList{T}.Unlisted"/>, or any other value out of range, when in none.</summary>
    int SlotListPlace { get; set; }
}
