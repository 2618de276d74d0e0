/*
 * Carries a failure's code and optional text to ad callbacks.
 */
namespace QuorinSDK.Clients;

public sealed record AdError(int Code, string? Message);
