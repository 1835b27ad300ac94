namespace Revoduvev.Engine.UI;

/// <summary>A field's own rule for typed characters: the character to insert at <c>pos</c>, or '\0' to refuse it.</summary>
public abstract class InputValidator
{
    public abstract char Validate(string text, int pos, char ch);
}
