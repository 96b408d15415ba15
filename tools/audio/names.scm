;; How the English voice says the family's names. The digit marks the stressed syllable.
(lex.add.entry '("zodere" nil (((z ow) 0) ((d eh) 1) ((r iy) 0))))
(lex.add.entry '("mobu" nil (((m ow) 1) ((b uw) 0))))
(lex.add.entry '("zize" nil (((z iy) 1) ((z ey) 0))))
(lex.add.entry '("dgosi" nil (((jh ow) 1) ((s iy) 0))))
(lex.add.entry '("loui" nil (((l uw) 1) ((iy) 0))))
(lex.add.entry '("meri" nil (((m eh) 1) ((r iy) 0))))
