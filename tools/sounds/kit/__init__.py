"""The synthesiser. A sound is a numpy array of mono samples; times are in seconds and pitches in hertz."""
