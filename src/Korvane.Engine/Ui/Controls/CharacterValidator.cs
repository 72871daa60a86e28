namespace Korvane.Engine;

/// <summary>Inserts a typed character into a field's text and moves the caret, or returns '\0' to refuse it.</summary>
public delegate char CharacterValidator(ref string text, ref int caret, char typed);
