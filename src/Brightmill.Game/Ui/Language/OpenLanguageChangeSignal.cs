/*
 * Asks for the language window to be opened; LanguageChangeController answers with OpenView.
 */
namespace Brightmill.Game.Ui.Language;

public sealed class OpenLanguageChangeSignal : ISignal;
