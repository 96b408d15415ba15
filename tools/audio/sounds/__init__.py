"""Makes the voices, the music and the effects of Sleepy House."""
