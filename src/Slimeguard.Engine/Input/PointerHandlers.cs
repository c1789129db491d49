namespace Slimeguard.Engine.Input;

// The pointer event family. A component implements the ones it reacts to; an event goes to the
// topmost hit-testable node under the pointer and, when that node has no enabled component for it,
// to the nearest parent that has one. Every matching component on that node receives it.

/// <summary>The pointer went down on this node.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}

/// <summary>The pointer that went down on this node went up (wherever it is).</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}

/// <summary>Pressed and released on this node.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}

/// <summary>The pointer came over this node or one of its children.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData eventData);
}

/// <summary>The pointer left this node and its children.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData eventData);
}

/// <summary>A drag of this node began (the pointer moved past the drag threshold while pressed).</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}

/// <summary>The pointer moved during a drag of this node. Also makes the node draggable.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}

/// <summary>Something dragged was released over this node; arrives before the dragged node's drag end.</summary>
public interface IDropHandler
{
    void OnDrop(PointerEventData eventData);
}

/// <summary>The drag of this node ended (after any drop).</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}

/// <summary>The mouse wheel turned over this node.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData eventData);
}

/// <summary>Takes the keyboard when pressed; gets typed characters and keys while it has it.</summary>
public interface IKeyboardFocusHandler
{
    void OnFocusGained();

    void OnFocusLost();

    void OnCharacter(char c);

    void OnKey(Platform.EngineKey key);
}
